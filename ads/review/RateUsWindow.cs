namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The base of a window that can hand the player over to the store's review.</summary>
public abstract class RateUsWindow : Window
{
    [Inject] protected SignalBus SignalBus { get; set; } = null!;
    [Inject] protected IReviewOpener ReviewOpener { get; set; } = null!;

    public void PreloadReview() => ReviewOpener.PreloadReview();

    public void RequestReview()
    {
        SignalBus.Fire<GameRated>();
        ReviewOpener.RequestReview();
    }
}
