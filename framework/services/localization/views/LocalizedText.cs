namespace Corvane.Localization;

/// <summary>Keeps its object's text on a key of the language table, through every switch of language.</summary>
public sealed class LocalizedText(string key = "") : Component
{
    private string? parameter;
    private int? fontIndex;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;
    [Inject] private LocalizationSettings Settings { get; set; } = null!;

    public string Key { get; private set; } = key;
    public Text Text => field ??= Get<Text>();

    public void SetKey(string key)
    {
        Key = key;
        SetupText();
    }

    /// <summary>Sets the value of "{0}". A text without a parameter is shown as the table has it, unformatted.</summary>
    public void SetParameter(string? parameter)
    {
        this.parameter = parameter;
        SetupText();
    }

    /// <summary>Empties the text until it is next set or the language switches.</summary>
    public void Clear() => Text.Value = "";

    public void SetupText()
    {
        var isDraft = Object?.Scene is null;
        if (!isDraft) Text.Value = string.IsNullOrEmpty(parameter) ? L10n.Localize(Key) : L10n.Localize(Key, parameter);
    }

    public void SwitchLanguage(LocalizationSwitched localization)
    {
        SetupText();

        // English keeps the font that the template chose among the English ones; every other language has one font.
        fontIndex ??= Settings.Items[0].Fonts.IndexOf(Text.Font);
        if (fontIndex >= 0 && Settings.ItemOf(localization.SystemLanguage) is { Fonts: [_, ..] fonts } item)
            Text.Font = fonts[item.Language == SystemLanguage.English ? Math.Min(fontIndex.Value, fonts.Count - 1) : 0];
    }

    protected override void OnWake() => SignalBus.Subscribe<LocalizationSwitched>(this, SwitchLanguage);

    protected override void OnStart() => SwitchLanguage(new LocalizationSwitched(L10n.Current));
}
