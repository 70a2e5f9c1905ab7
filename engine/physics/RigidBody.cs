namespace Corvane.Engine;

/// <summary>Lets its object fly freely under gravity. Nothing stops it: collisions are not solved.</summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body is moved by others and ignores impulses.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Pulls down the screen by default, since a fall along y would not show from above.</summary>
    public Vector3 Gravity { get; set; } = new(0, 0, -9.81f);

    public float Mass { get; set; } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about y, the only turn that keeps a flat picture facing the camera.</summary>
    public float Spin { get; set; }

    /// <summary>Gives it a push; one at a world point off its centre also sets it spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3? at = null)
    {
        if (IsKinematic) return;
        Velocity += impulse / Mass;
        if (at is { } point) Spin += float.RadiansToDegrees(Vector3.Cross(point - Object.Position, impulse).Y / Mass);
    }

    protected override void OnUpdate()
    {
        if (IsKinematic) return;
        if (UsesGravity) Velocity += Gravity * Time.Delta;
        Object.Position += Velocity * Time.Delta;
        Object.LocalRotation += Vector3.UnitY * Spin * Time.Delta;
    }
}
