/*
 * Plays clips through the Mixer and checks the samples that come out. Pull takes the next samples
 * from the runtime's Mixer, each call going on where the last one ended. The runtime's own time
 * moves separately, through run.Advance.
 */
namespace Zorvat.Tests.Motion;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// 2205 samples at 22050 a second last 0.1 s. At pitch 1 they come out as 4410 samples, so the
    /// output runs at 44100 a second.
    /// </summary>
    private static readonly AudioClip Hum = new("hum", [.. Enumerable.Repeat(0.5f, 2205)], 22050);

    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, 0, 0, 4410)]
    [InlineData(2, 0.1f, 4410, 2205)]
    [InlineData(-1, 0, 0, 4410)]
    public void A_clip_sounds_after_its_delay_for_as_long_as_its_pitch_says(float pitch, float delay, int start, int length)
    {
        var voice = Mixer.Play(Hum, pitch: pitch, delay: delay);
        var samples = Pull(10_000);
        Assert.Equal(start, Array.FindIndex(samples, sample => sample > 0));
        Assert.InRange(samples.Count(sample => sample > 0), length - 2, length);
        // The samples have run out by now, but the voice counts as playing until the runtime's
        // time moves on.
        Assert.True(voice.IsPlaying);
        run.Advance(0.2f);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_theme_loops_at_its_bus_level_rests_during_a_suspension_and_fades_with_its_source()
    {
        var source = new SceneObject().Spawn().Add(new AudioSource { Clip = Hum, Bus = Mixer.MusicBus, Loop = true, Volume = 0.5f });
        Mixer.SetLevel(Mixer.MusicBus, -20);
        Mixer.SetLevel(Mixer.SoundBus, Mixer.Silence);
        source.Play();
        Mixer.Play(Hum);
        // 0.5 in the clip, times 0.5 volume, times 0.1 for -20 decibels, is 0.025. The silenced
        // bus adds nothing, and 10,000 samples outlast one pass of the clip.
        Assert.All(Pull(10_000), sample => Assert.Equal(0.025f, sample, 4));

        using (run.Runtime.Suspend()) Assert.Equal(0, Pull(100).Max());

        source.Object.DestroyNow();
        var fade = Pull(1000);
        // The sound starts near its old level and runs down to zero instead of being cut off.
        Assert.True(fade[0] > 0.02f && fade[^1] == 0);
    }

    [Fact]
    public void Many_sounds_at_once_stay_within_range()
    {
        // Ten hums add up to 5, which must be held to 1 at most.
        for (var count = 0; count < 10; count++) Mixer.Play(Hum);
        Assert.InRange(Pull(100).Max(), 0.9f, 1);
    }

    [Fact]
    public void Decodes_stereo_past_unknown_chunks_and_names_a_broken_file()
    {
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVE"u8, .. "note"u8, 1, 0, 0, 0, 7, 0,
            .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0x44, 0xAC, 0, 0, 0, 0, 0, 0, 4, 0, 16, 0,
            .. "data"u8, 4, 0, 0, 0, 0, 0x40, 0, 0,
        ];
        Mixer.Play(AudioClip.Decode("click", file));
        Assert.Equal([0.25f, 0], Pull(2));
        Assert.Contains("click", Assert.Throws<ResourceException>(() => AudioClip.Decode("click", file.AsSpan(..30))).Message);
    }

    private float[] Pull(int count)
    {
        var samples = new float[count];
        run.Runtime.System<Mixer>().Fill(samples);
        return samples;
    }
}
