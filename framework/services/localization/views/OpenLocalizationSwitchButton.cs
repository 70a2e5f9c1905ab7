/*
 * Draws the flag and name of the current language at the start and after each switch. A click only
 * fires a signal, which the installer binds to the command that opens the panel, so the button
 * needs no reference to the window.
 */
namespace Corvane.Localization;

/// <summary>Shows the current language on its object's button, which opens the switch panel.</summary>
public sealed class OpenLocalizationSwitchButton : Component
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;

    public required Image Icon { get; init; }
    public required Text LanguageName { get; init; }

    public void UpdateView()
    {
        Icon.Sprite = L10n.GetLanguageIcon(L10n.Current);
        LanguageName.Value = L10n.GetLanguageName(L10n.Current);
    }

    public void OpenLocalizationSwitchPanel() => SignalBus.Fire<OpenLocalizationSwitchPanel>();

    protected override void OnStart()
    {
        UpdateView();
        SignalBus.Subscribe<LocalizationSwitched>(this, UpdateView);
        Get<Button>().Clicked += OpenLocalizationSwitchPanel;
    }
}
