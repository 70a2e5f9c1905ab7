/*
 * Animates a star from the call of MoveTo to its removal. One looped tween turns it, while a
 * sequence grows and moves it, fades it and at last destroys its object. Sizes and durations are
 * drawn from the ranges, so stars made from one template differ.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>One star that drifts, turns and fades, and then removes itself.</summary>
public sealed class StarView : Component
{
    private const float AppearSeconds = 0.2f;
    private const float HalfTurn = 180;

    public Vector2 ScaleRange { get; init; } = Vector2.One;
    public Vector2 MoveDurationRange { get; init; } = Vector2.One;
    public Vector2 RotationDurationRange { get; init; } = Vector2.One;
    public Ease MoveEase { get; init; } = Ease.InOutQuart;
    public Ease RotationEase { get; init; } = Ease.InCirc;
    public float FadingDuration { get; init; } = 0.5f;
    public Ease FadeEase { get; init; } = Ease.InOutQuad;

    public void MoveTo(Vector3 endPoint, string movementId)
    {
        // The one-argument vector sets both sides, so the star becomes a square based on its
        // width: 40 wide with a factor of 1.5 gives 60 by 60.
        Frame.Size = new Vector2(Frame.Size.X * ScaleRange.FromRange());
        var turn = Vector3.UnitZ * (Chance.Value < 0.5f ? HalfTurn : -HalfTurn);
        Object.TweenLocalRotation(turn, RotationDurationRange.FromRange(), fullTurns: true).Eased(RotationEase).Looped()
            .Stepped(Theme.SlowSteps).Named(movementId);
        // Growing and moving start together and the fade waits for the longer of them: with a move
        // of 1 and the default fade of 0.5, the star is gone at 1.5.
        Tween.Sequence()
            .Append(Object.TweenScale(1, AppearSeconds).From(0))
            .Join(Object.TweenPosition(endPoint, MoveDurationRange.FromRange()).Eased(MoveEase))
            .Append(Get<CanvasGroup>().TweenAlpha(0, FadingDuration).Eased(FadeEase))
            .Stepped(Theme.SlowSteps)
            .Named(movementId)
            .TiedTo(this)
            .OnComplete(Object.Destroy);
    }
}
