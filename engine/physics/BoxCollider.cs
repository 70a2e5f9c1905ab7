namespace Corvane.Engine;

/// <summary>A box in the world. A turned one counts as the axis-aligned box around it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Whether touching it is reported as passing through a zone, not as a collision.</summary>
    public bool IsTrigger { get; set; }

    public Bounds Bounds => new Bounds(Center, Size).Transformed(Object.WorldMatrix);
}
