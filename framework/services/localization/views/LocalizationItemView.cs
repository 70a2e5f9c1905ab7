namespace Corvane.Localization;

/// <summary>One language of the switch panel: its flag and name on a button.</summary>
public sealed class LocalizationItemView : Component
{
    private Action? switchToAction;

    [Inject] private L10n L10n { get; set; } = null!;

    public required Image Image { get; init; }
    public required Text NameText { get; init; }

    public void Initialize(SystemLanguage language, Action switchLanguage)
    {
        NameText.Value = L10n.GetLanguageName(language);
        Image.Sprite = L10n.GetLanguageIcon(language);
        switchToAction = switchLanguage;
    }

    protected override void OnStart() => Get<Button>().Clicked += () => switchToAction?.Invoke();
}
