namespace Corvane.Sounds;

/// <summary>Vibrates at every click of its object's button.</summary>
public abstract class TapVibrationButton : Component
{
    [Inject] protected GameSounds GameSounds { get; private set; } = null!;

    protected abstract void Vibrate();

    protected override void OnStart() => Get<Button>().Clicked += Vibrate;
}

/// <summary>Plays a ready-made effect.</summary>
public sealed class PresetVibrationButton(HapticPreset vibrationType) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(vibrationType);
}

/// <summary>Plays a constant vibration.</summary>
public sealed class ContinuousVibrationButton(ContinuousVibration vibrationSetup) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(vibrationSetup);
}

/// <summary>Plays an authored clip.</summary>
public class AdvancedVibrationButton(HapticClip hapticClip) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(hapticClip);
}

/// <summary>Plays an authored clip that its template chooses.</summary>
public sealed class ConfigurableVibrationButton(HapticClip hapticClip) : AdvancedVibrationButton(hapticClip);
