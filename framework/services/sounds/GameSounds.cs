namespace Corvane.Sounds;

/// <summary>The base of a game's sound facade: it applies the settings at start-up, and gives every button its tap sound.</summary>
public class GameSounds : IInitializable
{
    private const float WholeClip = -1;

    [Inject] protected ISounds Sounds { get; private set; } = null!;
    [Inject] protected IVibrations Vibrations { get; private set; } = null!;
    [Inject] protected SoundSettings SoundSettings { get; private set; } = null!;

    public virtual void Initialize()
    {
        Sounds.SetMasterVolume(SoundSettings.MasterMusicVolume, SoundSettings.MasterSoundsVolume);
        Sounds.ApplySettings(SoundSettings.MusicEnabled, SoundSettings.SoundsEnabled);
        Vibrations.ApplySettings(SoundSettings.VibrationsEnabled);
        Button.AnyClicked += TapFor;
    }

    public void Play(Audio sound) => Sounds.PlaySound(sound.Clip, sound.Volume, sound.Pitch, delay: 0, WholeClip);

    public void Play(AudioClip? clip) => Sounds.PlaySound(clip, volume: 1, pitch: 1, delay: 0, WholeClip);

    public void Play(Music music) => Sounds.PlayTheme(music.Clip, music.Volume);

    public void Tap(Audio? overrideSound = null)
    {
        Play(overrideSound ?? SoundSettings.Tap);
        Haptic(SoundSettings.TapVibro);
    }

    public void Haptic(HapticPreset preset) => Vibrations.Impact(preset);

    public void Haptic(Vibration pulse) => Vibrations.Impact(pulse.Amplitude, pulse.Frequency);

    public void Haptic(ContinuousVibration constant) => Vibrations.Impact(constant.Amplitude, constant.Frequency, constant.Duration);

    public void Haptic(HapticClip clip) => Vibrations.Impact(clip);

    /// <summary>Invisible areas, the device's own buttons and those with a sound of their own get no tap.</summary>
    private void TapFor(Button button)
    {
        if (button.Dips && button.Object.Scene != Scenes.System && button.Find<TapSound>() is null) Tap();
    }
}
