/*
 * Tests sound, mute and vibration settings through a ServicesRun, reading the results from the
 * mixer's levels, the sound objects in the scene and the device's list of haptics. Levels run from
 * -80 for silence to 0 for full volume. Restart shows which settings are stored, since what isn't
 * stored returns to its default.
 */
namespace Zorvat.Tests.Services;

public sealed class SoundsTests
{
    private static readonly AudioClip OneSecond = new("test", new float[1000], sampleRate: 1000);

    private static (float Music, float Sound) Levels => (Mixer.GetLevel("music"), Mixer.GetLevel("sound"));

    [Fact]
    public void TheSwitchesDriveTheMixerAndSurviveARestart()
    {
        using var run = new ServicesRun();
        var sounds = run.Get<ISounds>();
        sounds.SetMasterVolume(0.5f, 1);
        (sounds.MusicEnabled, sounds.SoundsEnabled) = (true, false);
        // Half the master volume puts the music halfway between -80 and 0, while the switched-off
        // sounds stay at the bottom.
        Assert.Equal((-40, -80), Levels);

        run.Restart();
        // The switches were stored but the master volume was not, so the music is back at 0.
        Assert.Equal((0, -80), Levels);
        run.Get<GameSounds>().Play(OneSecond);
        Assert.Null(Scenes.Find<SoundObject>());
    }

    [Fact]
    public void MutesNestAndAreNeverStored()
    {
        using var run = new ServicesRun();
        var sounds = run.Get<ISounds>();
        // An unmute with nothing to undo must not count below zero. If it did, the two mutes and
        // one unmute that follow would already cancel out and the music would be heard.
        sounds.Unmute();
        sounds.Mute();
        sounds.Mute();
        sounds.Unmute();
        sounds.MusicEnabled = true;
        Assert.Equal((-80, -80), Levels);
        sounds.Unmute();
        Assert.Equal((0, 0), Levels);

        sounds.Mute();
        run.Restart();
        Assert.Equal((0, 0), Levels);
    }

    /// <summary>
    /// A negative duration means the whole clip, and one longer than the clip is cut to its 1
    /// second. The delay comes on top: 0.5 + 1 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 0.2f)]
    [InlineData(-1, 0, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(-1, 0.5f, 1.5f)]
    public void ASoundLastsItsDurationOrItsClip(float duration, float delay, float lasts)
    {
        using var run = new ServicesRun();
        run.Get<ISounds>().PlaySound(OneSecond, 1, 1, delay, duration);
        run.Advance(lasts - 0.05f);
        Assert.NotNull(Scenes.Find<SoundObject>());
        run.Advance(0.15f);
        Assert.Null(Scenes.Find<SoundObject>());
    }

    [Fact]
    public void EveryButtonTapsOnceWithTheCommonSoundOrItsOwn()
    {
        using var run = new ServicesRun();
        List<string> played = [];
        Mixer.Started += voice => played.Add(voice.Clip.Path);
        var button = run.Place(new Image(), new Button()).Sized(200, 200);
        run.Tap(button);
        run.Tap(button.Having(new TapSoundButton { OverrideSound = new Audio { Clip = OneSecond } }));
        Assert.Equal(["Sounds/tap", "test"], played);
    }

    [Fact]
    public void AnInvertedToggleFlipsItsSwitchAndVibrationsObeyIt()
    {
        using var run = new ServicesRun();
        var sounds = run.Get<GameSounds>();
        List<SettingsChanged> heard = [];
        run.Bus.Subscribe<SettingsChanged>(heard.Add);
        var toggle = run.Place(new Toggle { IsOn = true }, new VibroSettingsToggle()).Get<Toggle>();
        // Vibration starts enabled, so the inverted toggle shows off, whatever IsOn was set to
        // before it was placed.
        Assert.False(toggle.IsOn);
        sounds.Haptic(new ContinuousVibration(1, 1, 1));

        toggle.IsOn = true;
        sounds.Tap();

        Assert.Equal([new SettingsChanged(SettingsType.Vibration, State: false)], heard);
        // Just the haptic from before the switch is there; the later Tap added none.
        Assert.Equal(["constant"], run.Device.Haptics);
    }
}
