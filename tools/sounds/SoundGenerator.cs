/*
 * Builds the game's sounds from formulas and writes each one as a WAV file named after its key. A
 * recipe starts a track with its peak level, then mixes in voices at times given in seconds. ToWav
 * scales the finished mix to that peak, so the gains within a recipe only balance its voices
 * against each other, and loudness is changed through the peak. Order matters for Echo, which
 * repeats only what has been mixed in before it.
 */
using static Zorvat.Tools.SynthVoices;

namespace Zorvat.Tools;

/// <summary>The recipe of every sound; the effects keep to the theme's key, and the most frequent ones are the quietest.</summary>
public static class SoundGenerator
{
    /// <summary>
    /// All tracks are rendered in memory before the first file is written, so a recipe that throws
    /// leaves the folder untouched.
    /// </summary>
    public static void Write(ContentFolder folder)
    {
        // The key becomes the file name, so renaming a key writes a new file and does not remove
        // the old one here.
        foreach (var (name, track) in Tracks())
            folder.WriteBytes($"Sounds/{name}.wav", track.ToWav());
    }

    private static Dictionary<string, SynthTrack> Tracks() => new()
    {
        ["theme"] = ThemeScore.Render(),
        ["tap"] = new SynthTrack(0.25).Add(Bubble(74, 79, 0.06)),
        ["fader"] = new SynthTrack(0.14).Add(Breath(64, 79, 0.4)),
        ["hint"] = new SynthTrack(0.3).Run(note => Bell(note, 0.5), [81, 88], step: 0.09),
        ["restart"] = new SynthTrack(0.3).Run(note => Mallet(note, 0.2), [79, 74, 67, 72], step: 0.055),
        ["take_block"] = new SynthTrack(0.3).Add(Bubble(67, 81, 0.11)),
        ["put_block"] = new SynthTrack(0.32).Add(Bubble(74, 62, 0.11)).Add(Bell(84, 0.14), at: 0.015, gain: 0.2),
        ["bottle_completed"] = new SynthTrack(0.36).Run(note => Bell(note, 0.5), [72, 76, 79], step: 0.07),
        ["bottle_sealed"] = new SynthTrack(0.4).Add(Bubble(52, 76, 0.07)).Add(Mallet(72, 0.22), at: 0.03, gain: 0.5),
        ["bottle_shining"] = new SynthTrack(0.26).Run(note => Bell(note, 0.4), [79, 81, 84, 86, 88, 91], step: 0.045),
        ["bottle_fireworks"] = new SynthTrack(0.3).Add(Bubble(60, 48, 0.15))
            .Run(note => Bell(note, 0.2), [91, 84, 93, 88, 96, 86], step: 0.05, at: 0.06, gain: 0.35),
        ["level_completed"] = new SynthTrack(0.5).Run(note => Mallet(note), [67, 72, 76, 79], step: 0.1)
            .Run(note => Bell(note, 1.1), [72, 76, 79, 84], step: 0.015, at: 0.44, gain: 0.5).Echo(0.13, 0.2),
        ["level_failed"] = new SynthTrack(0.36).Run(note => Keys(note, 0.7), [69, 64, 60, 57], step: 0.17),
        ["figure_selection"] = new SynthTrack(0.26).Add(Bubble(72, 81, 0.08)),
        ["put_in_hole"] = new SynthTrack(0.36).Add(Mallet(67, 0.14)).Add(Bubble(57, 48, 0.09), gain: 0.7),
        ["full_field_part"] = new SynthTrack(0.38).Run(note => Mallet(note), [72, 76, 79, 84], step: 0.05)
            .Add(Breath(72, 88, 0.3), gain: 0.25),
        ["combo"] = new SynthTrack(0.44).Run(note => Bell(note, 0.5), [72, 76, 79, 84, 88, 91], step: 0.05).Echo(0.12, 0.25),
        ["new_best_score"] = new SynthTrack(0.48).Run(note => Mallet(note), [79, 79, 81], step: 0.11)
            .Run(note => Bell(note, 1), [76, 84, 88], step: 0.02, at: 0.36, gain: 0.6).Echo(0.13, 0.2),
    };
}
