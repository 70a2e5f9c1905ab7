/*
 * Turns the choices on the home screen into signals that start another mode. FadeAndLeave fires
 * the fade signal, hands the rest to a Departure, and only in its callback fires the mode's
 * signals and closes the window; the endless modes fire their signal at once and don't call Close.
 * These ways out share one flag through TryLeave, so a second press does nothing. Opening the
 * settings doesn't pass that guard, because the player stays on this screen.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The home screen, from which every mode is reached.</summary>
public sealed class HomeWindow : Window
{
    private bool isLeaving;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ZorvatGameSounds GameSounds { get; set; } = null!;
    [Inject] private IRankSystem RankSystem { get; set; } = null!;

    public RankPanel RankPanel { get; set; } = null!;

    public void SwitchToBlockSort() => FadeAndLeave(new SwitchToSort());

    public void SwitchToBlockUlvar() => FadeAndLeave(new SetContinueLevelTypeInStatistics(), new SwitchToUlvar());

    /// <summary>
    /// Goes without the fade and closes at once; the signals are fired in the order given, so
    /// SwitchOffSaves precedes the switch of mode.
    /// </summary>
    public void SwitchToBlockUlvarWithCleanUp()
    {
        if (TryLeave()) FireAndClose(new SwitchOffSaves(), new SwitchToUlvar());
    }

    public void SwitchToBlockPallox() => LeaveForEndless(new SwitchToPallox());

    public void SwitchToBlockRemsy() => LeaveForEndless(new SwitchToRemsy());

    public void SwitchToJigsawGallery() => FadeAndLeave(new SwitchToJigsawGallery(SwitchSource.HomeWindow));

    public void SwitchToThemes() => FadeAndLeave(new SwitchToThemes());

    public void SettingsButton() => SignalBus.Fire<OpenSettings>();

    public void FadeIn() => SignalBus.Fire<FadeInFromHome>();

    protected override void OnStart()
    {
        RankPanel.SetActive(RankSystem.IsActive);
        RankPanel.UpdateViewToCurrentRankState();
        SignalBus.Fire<HomeOpened>();
    }

    /// <summary>True for the first choice only; no button of the window works after it.</summary>
    private bool TryLeave()
    {
        Get<CanvasGroup>().Interactable = false;
        // The assignment itself yields true: the first call sets the flag and returns true, and a
        // later one finds it set and returns false.
        return !isLeaving && (isLeaving = true);
    }

    private void FadeAndLeave(params object[] signals)
    {
        if (!TryLeave()) return;
        FadeIn();
        new Departure(this).Begin(() => FireAndClose(signals));
    }

    // The endless modes close the screen fader over the window, which goes with its scene.
    private void LeaveForEndless(object signal)
    {
        if (!TryLeave()) return;
        SignalBus.Fire(signal);
        GameSounds.Fader();
    }

    private void FireAndClose(params object[] signals)
    {
        Array.ForEach(signals, SignalBus.Fire);
        Close();
    }
}
