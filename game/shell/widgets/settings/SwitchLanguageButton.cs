/*
 * A click switches the language and fires LocalizationSwitched; started buttons compare the
 * signal's language with their own, so the old mark goes as the new one appears.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Switches to one language, and is marked while that is the chosen one.</summary>
public sealed class SwitchLanguageButton : SignalView
{
    [Inject] private L10n L10n { get; set; } = null!;

    public required SystemLanguage Language { get; init; }
    public required Image Checkmark { get; init; }
    public required Image Outline { get; init; }

    public void SwitchLanguage()
    {
        L10n.SwitchLanguageTo(Language);
        // The clicked button also gets its mark through this signal.
        SignalBus.Fire(new LocalizationSwitched(Language));
    }

    protected override void OnStart()
    {
        Get<Button>().Clicked += SwitchLanguage;
        On<LocalizationSwitched>(switched => Mark(switched.SystemLanguage));
        // No signal announces the language at start, so it is read here.
        Mark(L10n.Current);
    }

    private void Mark(SystemLanguage chosen)
    {
        Checkmark.SetActive(chosen == Language);
        Outline.SetActive(chosen == Language);
    }
}
