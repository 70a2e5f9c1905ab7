/*
 * Shows the ladder's remaining time on a floating button and asks for the ladder's window when
 * pressed. SetupTime takes the time left from LadderProgress, at setup and after each pause, and
 * closes the button when none remains.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The floating button of an active ladder.</summary>
public sealed class ProposalsLadderButtonWindow : FloatingButtonWindow
{
    [Inject] private LadderProgress Ladder { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required Image ProposalsLadderIconImage { get; init; }
    public required OfferCountdown Countdown { get; init; }

    public void Setup(Sprite buttonIcon)
    {
        ProposalsLadderIconImage.Sprite = buttonIcon;
        SetupTime();
    }

    public void SetupTime()
    {
        var seconds = Ladder.ActiveTimeLeft.TotalSeconds;
        // The end is fixed on the Time.Real scale: 90 s left at 100 gives 190, so at 130.5 the
        // countdown reads 59, the fraction being cut off.
        var end = Time.Real + seconds;
        Countdown.SecondsLeft = () => (int)(end - Time.Real);
        ProposalsLaddersController.Log($"Button timer time = {seconds}.");
        if (seconds > 0) return;

        ProposalsLaddersController.Log("Timer is out of range! Closing window.");
        Close();
    }

    public void OpenProposalsLadder() => SignalBus.Fire<ShowProposalLadderWindow>();

    protected override void OnWake() => Application.PauseChanged += OnPauseChanged;

    /// <summary>
    /// The event belongs to Application and outlives the button, so the handler has to be removed
    /// here.
    /// </summary>
    protected override void OnDestroy() => Application.PauseChanged -= OnPauseChanged;

    private void OnPauseChanged(bool isPaused)
    {
        Log.Info($"[ProposalsLadderButtonWindow] Application paused <color=blue>{isPaused}</color>");
        ProposalsLaddersController.Log($"Game is paused = {isPaused}");
        // On return, the time is taken anew from the saved activation and the clock, so hours
        // spent away are counted.
        if (!isPaused) SetupTime();
    }
}
