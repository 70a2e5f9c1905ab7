namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Marks where the MREC's bottom edge belongs; exactly one is active whenever the MREC shows.</summary>
public sealed class MrecPositionAdjuster : Component
{
    [Inject] private IAdvertiser Advertiser { get; set; } = null!;

    /// <summary>Whether the MREC has a place; its window may have gone while something else kept the ad away.</summary>
    public static bool Exists => Scenes.Find<MrecPositionAdjuster>() is not null;

    /// <summary>The marker's place on screen once its window has popped in: scales are ignored, since the ad cannot follow them.</summary>
    public Vector3 RestingPosition
    {
        get
        {
            var position = Vector3.Zero;
            for (var link = Object; link is not null; link = link.Parent) position += link.LocalPosition;
            return position;
        }
    }

    /// <summary>Pixels from the top of the screen down to the marker.</summary>
    public float DistanceFromTop => Screen.SafeArea.Height - RestingPosition.Y + (Screen.Height - Screen.SafeArea.Height) / 2;

    protected override void OnDestroy()
    {
        if (Advertiser.IsMrecVisible && !Exists && !Application.IsQuitting) Advertiser.HideMRec();
    }
}
