namespace Corvane.Platform;

/// <summary>The device's vibration motor; amplitudes and frequencies run from 0 to 1.</summary>
public interface IHaptics
{
    void PlayPreset(HapticPreset preset);

    void PlayEmphasis(float amplitude, float frequency);

    void PlayConstant(float amplitude, float frequency, float seconds);

    void PlayClip(HapticClip clip);
}
