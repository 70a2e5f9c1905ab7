namespace Corvane.Sounds;

/// <summary>Haptic feedback behind a stored switch; nothing plays while it is off.</summary>
public interface IVibrations
{
    bool Enabled { get; set; }

    void Impact(HapticPreset type);
    void Impact(float amplitude, float frequency);
    void Impact(float amplitude, float frequency, float duration);
    void Impact(HapticClip clip);

    /// <summary>Creates the switch, with this value on a device that has none stored.</summary>
    void ApplySettings(bool enabled);
}
