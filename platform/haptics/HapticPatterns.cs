namespace Corvane.Platform;

/// <summary>The ready-made haptic effects.</summary>
public enum HapticPreset
{
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>An authored vibration, played from point to point.</summary>
public sealed record HapticClip(string Name, IReadOnlyList<HapticPoint> Points);

/// <summary>The strength and sharpness of a clip at a time in seconds.</summary>
public readonly record struct HapticPoint(float Time, float Amplitude, float Frequency);
