/*
 * Turns finished drags into swipe events: the start of a drag stamps the game time, and its end
 * lets Judge check duration and length, then compare the heading with each axis. The provider's
 * events drive it all; callers only listen to OnSwipe.
 */
namespace OnvaleGames.Input;

/// <summary>Recognises swipes among the drags.</summary>
public sealed class SwipeProcessor
{
    private readonly CustomInputSettings settings;
    private readonly float leastShare;
    private double startSwipeTime;

    public SwipeProcessor(IInputProvider inputProvider, CustomInputSettings settings)
    {
        this.settings = settings;
        // The cosine turns the angle into a least share of a unit vector: 30 degrees gives about
        // 0.87. Above 45 degrees a diagonal can pass on both axes, and Judge combines the two
        // directions.
        leastShare = MathF.Cos(float.DegreesToRadians(settings.SwipeAngle));
        inputProvider.OnDragStart += _ => startSwipeTime = Time.Game;
        inputProvider.OnDragEnd += Judge;
    }

    public event Action<Swipe>? OnSwipe;

    public SwipeDirection GetHorizontalDirection(Vector2 direction) => Along(direction.X, SwipeDirection.Right, SwipeDirection.Left);

    public SwipeDirection GetVerticalDirection(Vector2 direction) => Along(direction.Y, SwipeDirection.Up, SwipeDirection.Down);

    private SwipeDirection Along(float share, SwipeDirection positive, SwipeDirection negative) =>
        share >= leastShare ? positive : share <= -leastShare ? negative : 0;

    private void Judge(DragInfo drag)
    {
        var length = drag.OverallDelta.Length();
        // The fixed minimum keeps the division below from a zero length, even when the threshold
        // is 0.
        if (Time.Game - startSwipeTime > settings.MaxSwipeTime || length < settings.SwipeThreshold || length <= 1e-5f) return;
        var heading = drag.OverallDelta / length;
        var direction = GetHorizontalDirection(heading) | GetVerticalDirection(heading);
        if (direction != 0) OnSwipe?.Invoke(new Swipe(direction));
    }
}
