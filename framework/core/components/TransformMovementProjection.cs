namespace OnvaleGames.Tools;

/// <summary>Eases its object, frame by frame, towards the point of the z axis that is level with another object.</summary>
public sealed class TransformMovementProjection : Component
{
    /// <summary>Its own object unless another is given.</summary>
    public SceneObject TrackedTransform { get => field ?? Object; set; }

    public float Sensitivity { get; init; } = 0.7f;

    protected override void OnUpdate() =>
        Object.Position = Object.Position.CosineInterpolate(new(0, 0, TrackedTransform.Position.Z), Sensitivity);
}
