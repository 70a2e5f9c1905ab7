namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Keeps the MREC, which lies above every window, away for as long as the window that it sits on is open.</summary>
public sealed class MrecHold : Component
{
    private bool isOwed;
    private bool isClosing;

    [Inject] private IAdvertiser Advertiser { get; set; } = null!;

    protected override void OnWake() => Get<Window>().Closing += () =>
    {
        if (isOwed && MrecPositionAdjuster.Exists) Advertiser.ShowMRec();
        (isOwed, isClosing) = (false, true);
    };

    // A result window can bring the MREC after this one has opened.
    protected override void OnUpdate()
    {
        if (isClosing || !Advertiser.IsMrecVisible) return;

        Advertiser.HideMRec();
        isOwed = true;
    }
}
