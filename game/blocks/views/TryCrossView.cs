namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>A cross that pops up to mark a spent try.</summary>
public sealed class TryCrossView : Component
{
    private const float Duration = 0.3f;

    public required Image Active { get; init; }

    public void Activate() => Active.Object.TweenScale(1, Duration).Eased(Ease.OutBack);

    protected override void OnStart() => Active.Scaled(0);
}
