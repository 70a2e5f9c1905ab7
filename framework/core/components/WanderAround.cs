/*
 * Adds a smooth noise offset to a resting position and rotation. PickPath chooses a stretch of
 * noise and derives the resting place from where the object is; OnLateUpdate then writes resting
 * place plus sway, and remembers what it wrote. A difference from that on the next frame means
 * that something else moved the object.
 */
namespace OnvaleGames.Tools;

/// <summary>Lets its object drift and sway around its resting place, which follows when something else moves it.</summary>
public sealed class WanderAround : Component
{
    /// <summary>
    /// Compared with squared distances, so it stands for 0.00001 units.
    /// </summary>
    private const float SamePlace = 1e-10f;

    private Vector3 lastPosition;
    private Vector3 lastAngles;

    public bool IsWorking { get; set; }

    public Vector3 TranslateAmplitude { get; set; } = new(0.2f);

    public Vector3 RotateAmplitude { get; set; } = new(7, 5, 7);

    public float TimeScale { get; set; } = 0.1f;

    /// <summary>Where in the noise its path begins.</summary>
    public float Offset { get; private set; }

    public Vector3 OriginalPosition { get; private set; }

    public Vector3 OriginalRotation { get; private set; }

    public void StartWandering()
    {
        // Starting from the current place avoids a jump; setting IsWorking alone resumes the old
        // path.
        PickPath();
        IsWorking = true;
    }

    public void StopWandering() => IsWorking = false;

    protected override void OnWake() => PickPath();

    protected override void OnLateUpdate()
    {
        if (!IsWorking) return;
        var sway = Sway();
        // Taking the sway off keeps the object where it was put. With amplitude 0.2 and sway 0.5,
        // a move to x = 3 gives a resting x of 2.9, and the write below yields 3 again.
        if (Vector3.DistanceSquared(Object.LocalPosition, lastPosition) >= SamePlace)
            OriginalPosition = Object.LocalPosition - sway * TranslateAmplitude;
        if (Vector3.DistanceSquared(Object.LocalRotation, lastAngles) >= SamePlace)
            OriginalRotation = Object.LocalRotation - sway * RotateAmplitude;
        Object.LocalPosition = OriginalPosition + sway * TranslateAmplitude;
        Object.LocalRotation = OriginalRotation + sway * RotateAmplitude;
        (lastPosition, lastAngles) = (Object.LocalPosition, Object.LocalRotation);
    }

    protected override void OnDestroy() => StopWandering();

    private void PickPath()
    {
        Offset = Chance.Value * 1000;
        lastPosition = OriginalPosition = Object.LocalPosition - Sway() * TranslateAmplitude;
        lastAngles = OriginalRotation = Object.LocalRotation - Sway() * RotateAmplitude;
    }

    private Vector3 Sway()
    {
        var along = (float)(Time.Game * TimeScale) + Offset;
        // Noise of 0, 0.5 and 1 becomes 1, 0 and -1. Separate rows let the axes sway
        // independently.
        return Vector3.One - 2 * new Vector3(Noise.At(along, 0), Noise.At(along, 5), Noise.At(along, 10));
    }
}
