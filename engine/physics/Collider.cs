namespace Corvane.Engine;

/// <summary>A shape that physics queries find while it is enabled on an active object.</summary>
public abstract class Collider : Component
{
    protected override void OnEnable() => Physics.Instance.Colliders.Add(this);

    protected override void OnDisable() => Physics.Instance.Colliders.Remove(this);
}
