namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Marks where the MREC's bottom edge belongs; exactly one is active whenever the MREC shows.</summary>
public sealed class MrecPositionAdjuster : Component
{
    /// <summary>Pixels from the top of the screen down to the marker.</summary>
    public float DistanceFromTop => Screen.SafeArea.Height - Object.Position.Y + (Screen.Height - Screen.SafeArea.Height) / 2;
}
