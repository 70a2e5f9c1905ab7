namespace Corvane.Sounds;

/// <summary>The volumes, default switches, theme and tap feedback; a game derives from it to add its own sounds.</summary>
public class SoundSettings : SettingsAsset
{
    public SoundsAvailabilitySettings IosDefaultSettings { get; init; } = new();
    public SoundsAvailabilitySettings AndroidDefaultSettings { get; init; } = new();
    public float MasterMusicVolume { get; init; } = 1;
    public float MasterSoundsVolume { get; init; } = 1;
    public Music Music { get; init; } = new();
    public Audio Tap { get; init; } = new();
    public HapticPreset TapVibro { get; init; }

    public SoundsAvailabilitySettings CurrentPlatformDefaultSettings => AndroidDefaultSettings;
    public bool MusicEnabled => CurrentPlatformDefaultSettings.MusicEnabled;
    public bool SoundsEnabled => CurrentPlatformDefaultSettings.SoundEnabled;
    public bool VibrationsEnabled => CurrentPlatformDefaultSettings.VibrationEnabled;
}

/// <summary>The switches of a device that has none stored.</summary>
public sealed record SoundsAvailabilitySettings
{
    public bool MusicEnabled { get; init; }
    public bool SoundEnabled { get; init; }
    public bool VibrationEnabled { get; init; }
}

/// <summary>A one-shot sound, whose pitch varies from one playing to the next.</summary>
public sealed record Audio
{
    public AudioClip? Clip { get; init; }
    public float MinPitch { get; init; } = 1;
    public float MaxPitch { get; init; } = 1;
    public float Volume { get; init; } = 1;

    public float Pitch => Chance.Range(MinPitch, MaxPitch);
}

/// <summary>A track that loops.</summary>
public sealed record Music
{
    public AudioClip? Clip { get; init; }
    public float Volume { get; init; } = 1;
}

/// <summary>A short pulse; both values run from 0 to 1.</summary>
public record Vibration(float Amplitude, float Frequency);

/// <summary>A vibration that lasts for some seconds.</summary>
public sealed record ContinuousVibration(float Amplitude, float Frequency, float Duration) : Vibration(Amplitude, Frequency);
