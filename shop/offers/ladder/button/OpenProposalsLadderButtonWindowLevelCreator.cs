/*
 * Decides when the ladder's floating button appears and when the ladder's window is requested
 * unasked. Level starts and activations lead, after a short delay, to Offer, which places the
 * button through CreateWindow and then may call CallShowProposalsLadderWindow. That method only
 * fires a signal, and the controller opens the window. Completion and deactivation remove the
 * button.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Shows the button of an active ladder, and opens its window unasked once for each activation.</summary>
public sealed class OpenProposalsLadderButtonWindowLevelCreator(
    ProposalsLaddersController controller, LadderProgress ladder, ProposalsLaddersSettings settings, PlayerActionsTracker playerActions)
    : OfferButtonCreator<ProposalsLadderButtonWindow>
{
    private const float Delay = 0.15f;

    public override void Initialize()
    {
        base.Initialize();
        SignalBus.Subscribe<LevelStarted>(() => Wait.Seconds(Delay).Then(Offer));
        SignalBus.Subscribe<ProposalsLadderActivated>(() => Wait.Seconds(Delay).Then(OnActivated));
        SignalBus.Subscribe<LevelRestarted>(() => CreateWindow());
        SignalBus.Subscribe<ProposalsLadderCompleted>(CloseWindow);
        SignalBus.Subscribe<ProposalsLadderDeactivated>(CloseWindow);
    }

    /// <summary>True when the ladder is active, whether or not its button has found a place.</summary>
    public bool CreateWindow()
    {
        // Place can return nothing, in which case there is no button to set up, yet the result
        // below still tells that the ladder is active.
        if (controller.IsProposalsLadderActive && IsOnOrdinaryLevel) Place()?.Setup(settings.LadderProposalButtonIcon);
        else CloseWindow();
        return controller.IsProposalsLadderActive;
    }

    public void CallShowProposalsLadderWindow()
    {
        // The call may come from the roulette's closing, and must then not be repeated at the next
        // one.
        SignalBus.Unsubscribe<CloseRouletteWindow>(CallShowProposalsLadderWindow);
        ladder.Save.IsWindowShown = true;
        SignalBus.Fire<ShowProposalLadderWindow>();
    }

    private void OnActivated()
    {
        if (IsOnOrdinaryLevel) Offer();
        else CloseWindow();
    }

    private void Offer()
    {
        // CreateWindow stands first because it also places or closes the button, which has to
        // happen even when the other conditions keep the window shut.
        if (!CreateWindow() || playerActions.IsStartedPlayingLevel || controller.HasAnyBlockingWindowsOpened() || ladder.Save.IsWindowShown)
            return;

        if (UiBuilder.Find<RouletteWindow>() is not null) SignalBus.Subscribe<CloseRouletteWindow>(CallShowProposalsLadderWindow);
        else CallShowProposalsLadderWindow();
    }
}
