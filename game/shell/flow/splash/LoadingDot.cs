namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Bounces for as long as the splash shows.</summary>
public sealed class LoadingDot : Component
{
    private const float Height = 30;
    private const float RadiansPerSecond = 5;

    /// <summary>How far this dot lags behind the first, in radians.</summary>
    public required float Lag { get; init; }

    protected override void OnUpdate() =>
        Frame.AnchoredPosition = new Vector2(0, Height * MathF.Abs(MathF.Sin((float)Time.Real * RadiansPerSecond - Lag)));
}
