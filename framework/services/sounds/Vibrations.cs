/*
 * Gates haptic effects on one stored switch: the Impact overloads go through Motor, which is null
 * while the switch is off, so the call is dropped. ApplySettings must run before Enabled is set;
 * until then it reads as off.
 */
namespace Corvane.Sounds;

/// <summary>Passes haptic effects to the device while the player allows them.</summary>
public sealed class Vibrations(IHaptics haptics) : IVibrations
{
    private StoredSettingValue<bool>? enabled;

    public bool Enabled { get => enabled?.Value ?? false; set => enabled!.Value = value; }

    private IHaptics? Motor => Enabled ? haptics : null;

    public void Impact(HapticPreset type) => Motor?.PlayPreset(type);

    public void Impact(float amplitude, float frequency) => Motor?.PlayEmphasis(amplitude, frequency);

    public void Impact(float amplitude, float frequency, float duration) => Motor?.PlayConstant(amplitude, frequency, duration);

    public void Impact(HapticClip clip) => Motor?.PlayClip(clip);

    public void ApplySettings(bool enabled) => this.enabled = new StoredSettingValue<bool>("vibrations", enabled);
}
