namespace Corvane.Engine;

/// <summary>Where a ray or a swept sphere met a collider, and how far it had come.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}
