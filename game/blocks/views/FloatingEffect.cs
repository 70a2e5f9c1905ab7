namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Drifts away from where it was put while it fades, and then is gone.</summary>
public class FloatingEffect : Component
{
    public float Duration { get; init; } = 0.9f;
    public Curve FadeAnimation { get; init; } = Ease.InQuart;
    public Curve MoveAnimation { get; init; } = Ease.OutCubic;
    public Vector2 MoveVector { get; init; } = new(0, 110);

    public void SetPosition(Vector2 position) => Frame.AnchoredPosition = position;

    protected override void OnStart()
    {
        Object.TweenScale(Object.LocalScale, Duration / 4).From(0.3f).Eased(Ease.OutBack);
        Frame.TweenAnchoredPosition(MoveVector, Duration).Relative().Eased(MoveAnimation);
        Object.AddOrGetComponent<CanvasGroup>().TweenAlpha(0, Duration).Eased(FadeAnimation).Then(Object.Destroy);
    }
}

/// <summary>The points of a placement, floating over the board.</summary>
public sealed class ScoreEffect : FloatingEffect
{
    public void SetText(string text) => Get<Text>().Value = text;
}

/// <summary>A number of coins that floats away.</summary>
public sealed class PrizeEffect : FloatingEffect;
