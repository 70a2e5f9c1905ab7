/*
 * Combines two stored switches, two levels and a count of mutes into the levels of the music and
 * sound buses. ApplySettings creates the switches, so it must run before either is set; until then
 * both read as off. The theme plays whatever its switch says and is silenced at its bus, while a
 * one-shot is not even created when sounds are off or muted.
 */
namespace Corvane.Sounds;

/// <summary>Turns the switches, the master volumes and the mutes into mixer levels, and plays clips through the view.</summary>
public sealed class Sounds(SoundsView view) : ISounds
{
    private const float MinVolume = Mixer.Silence;

    private StoredSettingValue<bool>? musicEnabled;
    private StoredSettingValue<bool>? soundsEnabled;
    private float musicLevel;
    private float soundsLevel;

    // Held in memory only: a game that is quit during an ad must not start silent.
    private int mutes;

    public bool SoundsEnabled { get => soundsEnabled?.Value ?? false; set => soundsEnabled!.Value = value; }
    public bool MusicEnabled { get => musicEnabled?.Value ?? false; set => musicEnabled!.Value = value; }

    public void PlayTheme(AudioClip? clip, float volume)
    {
        (view.Source.Clip, view.Source.Volume) = (clip, volume);
        view.Source.Play();
    }

    public void PlaySound(AudioClip? clip, float volume, float pitch, float delay, float duration)
    {
        if (clip is not null && SoundsEnabled && mutes == 0)
            view.SoundTemplate.Instantiate<SoundObject>(view.Object).Play(clip, volume, pitch, delay, duration);
    }

    public void Mute() => SetMutes(mutes + 1);

    /// <summary>
    /// Stops at zero, so a surplus Unmute cannot cancel a later Mute.
    /// </summary>
    public void Unmute() => SetMutes(Math.Max(mutes - 1, 0));

    public void ApplySettings(bool music, bool sound)
    {
        musicEnabled = new StoredSettingValue<bool>("music", ApplyMusic, music);
        soundsEnabled = new StoredSettingValue<bool>("sound", ApplySound, sound);
    }

    /// <summary>
    /// Runs linearly from MinVolume at volume 0 to level 0 at volume 1, so 0.75 gives a quarter of
    /// MinVolume. The mixer hears of it only when ApplyMusic or ApplySound next runs.
    /// </summary>
    public void SetMasterVolume(float musicVolume, float soundsVolume) =>
        (musicLevel, soundsLevel) = ((1 - musicVolume) * MinVolume, (1 - soundsVolume) * MinVolume);

    private void SetMutes(int count)
    {
        // Stored first, because both apply methods read the count.
        mutes = count;
        ApplyMusic(MusicEnabled);
        ApplySound(SoundsEnabled);
    }

    private void ApplyMusic(bool isOn) => Mixer.SetLevel(Mixer.MusicBus, isOn && mutes == 0 ? musicLevel : MinVolume);

    private void ApplySound(bool isOn) => Mixer.SetLevel(Mixer.SoundBus, isOn && mutes == 0 ? soundsLevel : MinVolume);
}
