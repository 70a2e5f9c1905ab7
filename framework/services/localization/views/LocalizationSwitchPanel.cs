/*
 * Creates an entry for each supported language when the window starts. A click on an entry comes
 * back to SwitchLanguageTo, which changes the table, announces the change and closes the window.
 */
namespace Corvane.Localization;

/// <summary>The window in which the player picks one of the offered languages.</summary>
public sealed class LocalizationSwitchPanel : Window
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private LocalizationItemViewFactory ItemFactory { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;

    /// <summary>Receives the entries.</summary>
    public required SceneObject Panel { get; init; }

    public void Initialize()
    {
        foreach (var language in L10n.GetSupportedLanguages())
            ItemFactory.Create(Panel).Initialize(language, () => SwitchLanguageTo(language));
    }

    public void SwitchLanguageTo(SystemLanguage language)
    {
        // The table must switch before the signal is fired, because the listeners read their new
        // texts from it while they handle the signal.
        L10n.SwitchLanguageTo(language);
        SignalBus.Fire(new LocalizationSwitched(language));
        Close();
    }

    protected override void OnStart() => Initialize();
}
