/*
 * Reports the steps of the feedback form as signals. A cancel is announced directly, which ends
 * the rating provider's wait, while a submitted report opens the thanks window, whose own end
 * signal does so. The reporter is created on start from the level in the options.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Asks a player who gave few stars what could be better.</summary>
public sealed class RateUsFeedbackWindow : SupportWindow<TirrelSupportWindowOptions, FeedbackReporter>
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public override void Submit()
    {
        base.Submit();
        SignalBus.Fire<GameRated>();
    }

    public override void Cancel()
    {
        base.Cancel();
        SignalBus.Fire<RateUsFeedbackCancelled>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Reporter.Create(Options.Level);
    }

    protected override void OnSubmitted(int descriptionLength)
    {
        base.OnSubmitted(descriptionLength);
        SignalBus.Fire<RateUsFeedbackSubmitted>();
        UiBuilder.CreateWindow<ThankYouWindow>();
    }
}
