namespace Corvane.Sounds;

/// <summary>Plays the theme and one-shot sounds behind two stored switches.</summary>
public interface ISounds
{
    bool SoundsEnabled { get; set; }
    bool MusicEnabled { get; set; }

    void PlayTheme(AudioClip? clip, float volume);

    /// <summary>Plays a clip once; a negative <paramref name="duration"/> plays all of it.</summary>
    void PlaySound(AudioClip? clip, float volume, float pitch, float delay, float duration);

    /// <summary>Silences everything until the matching <see cref="Unmute"/>, without touching the switches.</summary>
    void Mute();

    void Unmute();

    /// <summary>Creates the switches, with these values on a device that has none stored.</summary>
    void ApplySettings(bool music, bool sound);

    /// <summary>Sets the volumes, from 0 to 1, that each switch applies when it is next written.</summary>
    void SetMasterVolume(float musicVolume, float soundsVolume);
}
