/*
 * Play places the sparks and starts the particles, then OnUpdate turns and moves AnimatedTarget
 * until it has passed the bottle's height. It then stops the particles, raises
 * OnParticleSystemStoppedAction and leaves the object a moment longer before destroying it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Sparks that spiral up a bottle along this object's x axis.</summary>
public sealed class BottleShiningEffect : Component
{
    private const float LingerSeconds = 1;

    private float maxMovement;
    private bool isActive;

    public event Action? OnParticleSystemStoppedAction;

    public required ParticleSystem[] ParticleSystems { get; init; }
    public required SceneObject AnimatedTarget { get; init; }
    public Vector3 RotationAxis { get; init; }

    /// <summary>Degrees for each frame.</summary>
    public float RotationAngle { get; init; }

    public Vector3 MovementAxis { get; init; }
    public float MovementSpeed { get; init; } = 6;
    public float MaxMovementOffset { get; init; }
    public float InitialOffset { get; init; }

    public void Play(Vector3 localPosition, float bottleHeight)
    {
        Object.LocalPosition = localPosition;
        AnimatedTarget.LocalPosition = InitialOffset * MovementAxis;
        (maxMovement, isActive) = (MaxMovementOffset + bottleHeight, true);
        Array.ForEach(ParticleSystems, system => system.Play());
    }

    protected override void OnUpdate()
    {
        if (!isActive) return;
        AnimatedTarget.LocalRotation += RotationAxis * RotationAngle;
        AnimatedTarget.LocalPosition += MovementAxis * MovementSpeed * Time.Delta;
        // Only x is compared, so MovementAxis needs a positive x for the climb to end. From 0
        // along a unit x axis at speed 6, a limit of 9 takes 1.5 seconds.
        if (AnimatedTarget.LocalPosition.X < maxMovement) return;

        // Cleared so that the event is raised once for each Play.
        isActive = false;
        Array.ForEach(ParticleSystems, system => system.Stop());
        // Gives sparks already in the air time to fade. Listeners are told at once and do not wait
        // for this.
        Tween.Delay(LingerSeconds, Object.Destroy, realTime: false).TiedTo(this);
        OnParticleSystemStoppedAction?.Invoke();
    }
}
