namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Thanks the player for a rating or for feedback, and goes by itself.</summary>
public sealed class ThankYouWindow : Window
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required ThankYouPopupAnimation Popup { get; init; }
    public required AlphaFader AlphaFader { get; init; }

    protected override void OnStart() => Popup.OnEnd += () =>
    {
        SignalBus.Fire<RateUsThankYouEnded>();
        AlphaFader.FadeOut().Then(Close);
    };
}
