namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Pulses a graphic between its own colour and a second one.</summary>
public sealed class GraphicColorChanging : UIAnimationComponent
{
    private Color initialColor;

    /// <summary>The graphic of its own object unless another is given.</summary>
    public Graphic Graphic { get => field ??= Get<Graphic>(); init; }

    public required Color SecondColor { get; init; }
    public float Duration { get; init; } = 0.25f;
    public Ease Ease { get; init; } = Ease.InOutSine;
    public float Delay { get; init; }

    public override TweenSequence StartAnimation() => NewSequence()
        .Append(Graphic.TweenColor(SecondColor, Duration).Eased(Ease))
        .Append(Graphic.TweenColor(initialColor, Duration).Eased(Ease))
        .AppendInterval(Delay)
        .Looped();

    public override void StopAnimation()
    {
        base.StopAnimation();
        Graphic.Color = initialColor;
    }

    protected override void OnWake() => initialColor = Graphic.Color;
}
