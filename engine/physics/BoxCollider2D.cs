namespace Corvane.Engine;

/// <summary>A rectangle in its object's x-y plane, which only the 2D point query finds.</summary>
public sealed class BoxCollider2D : Collider
{
    public Vector2 Center { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    internal bool Contains(Vector2 point) => Rect.Around(Center, Size).Contains(Object.ToLocal(new(point, Object.Position.Z)).AsVector2());
}
