/*
 * Describes a drag by three points in immutable records. CreateInitialDrag sets them all to the
 * start, and each UpdateDrag returns a new record that keeps the start and turns the old current
 * point into the previous one. Deltas and rotations are computed from the points on request.
 */
namespace OnvaleGames.Input;

/// <summary>One step of a drag.</summary>
public sealed record DragInfo(Vector2 CurrentPosition, Vector2 PreviousPosition, Vector2 StartPosition)
{
    public Vector2 Delta => CurrentPosition - PreviousPosition;

    public Vector2 OverallDelta => CurrentPosition - StartPosition;

    public static DragInfo CreateInitialDrag(Vector2 start) => new(start, start, start);

    /// <summary>
    /// From (0, 0), updates to (3, 0) and then (5, 0) give a Delta of (2, 0) and an OverallDelta of
    /// (5, 0).
    /// </summary>
    public static DragInfo UpdateDrag(DragInfo drag, Vector2 current) => new(current, drag.CurrentPosition, drag.StartPosition);

    /// <summary>The degrees that the whole drag has gone counter-clockwise round a point.</summary>
    public float GetOverallRotation(Vector2 point) => SignedAngle(StartPosition - point, CurrentPosition - point);

    public float GetDeltaRotation(Vector2 point) => SignedAngle(PreviousPosition - point, CurrentPosition - point);

    public override string ToString() =>
        $"(DragInfo) start position: {Format(StartPosition)}, previous position: {Format(PreviousPosition)}, "
        + $"current position: {Format(CurrentPosition)}, delta: {Format(Delta)}, overall delta: {Format(OverallDelta)}";

    internal static string Format(Vector2 position) => FormattableString.Invariant($"({position.X:F2}, {position.Y:F2})");

    /// <summary>
    /// The result lies between -180 and 180, so three quarters of a turn counter-clockwise reads as
    /// -90.
    /// </summary>
    private static float SignedAngle(Vector2 from, Vector2 to)
    {
        var lengths = from.Length() * to.Length();
        // A point on the centre has no direction, and dividing by its zero length would give NaN.
        if (lengths < 1e-15f) return 0;
        // Rounding can push the quotient just past 1, where Acos returns NaN.
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1)));
        // The sign of the cross product tells the side: (1, 0) to (0, 1) gives 1, hence +90, and
        // the reverse gives -90.
        return from.X * to.Y - from.Y * to.X >= 0 ? angle : -angle;
    }
}
