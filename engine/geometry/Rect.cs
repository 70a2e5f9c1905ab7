/*
 * Stores the lower left corner and the size, and derives the other edges from them, so Top is the
 * larger y.
 */
namespace Corvane.Engine;

/// <summary>An axis-aligned rectangle whose y grows upwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public float Right => X + Width;

    public float Top => Y + Height;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The right and top edges are left out, so a point on the border between two neighbours
    /// belongs to one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>
    /// Rectangles that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    /// <summary>
    /// The amount is added on both sides; a negative one shrinks.
    /// </summary>
    public Rect Inflated(float amount) => new(X - amount, Y - amount, Width + 2 * amount, Height + 2 * amount);
}
