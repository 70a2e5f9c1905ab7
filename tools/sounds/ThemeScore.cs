using static Zorvat.Tools.SynthVoices;

namespace Zorvat.Tools;

/// <summary>The looping theme: sixteen slow bars in C major, of pad, broken chords and a sparse bell tune.</summary>
public static class ThemeScore
{
    private const double Beat = 60.0 / 72;
    private const double Bar = 4 * Beat;
    private const int Rest = 0;

    // The bass note, then the chord above it.
    private static readonly int[] C = [48, 55, 59, 64], Am = [45, 55, 60, 64], F = [41, 57, 60, 64], G = [43, 55, 59, 62];
    private static readonly int[] Em = [40, 55, 59, 62], Dm = [50, 57, 60, 65];

    // One tune note for each beat.
    private static readonly (int[] Chord, int[] Tune)[] Bars =
    [
        (C, [76, Rest, 79, Rest]), (Am, [72, Rest, Rest, 74]), (F, [76, Rest, 72, 69]), (G, [74, Rest, Rest, Rest]),
        (C, [76, Rest, 79, 81]), (Em, [79, Rest, Rest, 76]), (F, [72, Rest, 76, Rest]), (G, [74, Rest, Rest, Rest]),
        (F, [81, Rest, 79, 76]), (Em, [79, Rest, Rest, Rest]), (Dm, [77, Rest, 76, 74]), (Am, [76, Rest, Rest, 72]),
        (F, [69, Rest, 72, 76]), (C, [79, Rest, 76, Rest]), (Dm, [74, Rest, 72, 69]), (G, [71, Rest, Rest, Rest]),
    ];

    public static SynthTrack Render()
    {
        // Nothing in it reaches 5 kHz, so half the usual rate loses nothing and halves the file.
        var track = new SynthTrack(peak: 0.22, sampleRate: 22_050);
        foreach (var (index, (chord, tune)) in Bars.Index())
        {
            var at = index * Bar;
            track.Add(Keys(chord[0], Bar * 1.2), at, gain: 0.55)
                .Run(note => Pad(note, Bar * 1.4), chord[1..], step: 0, at, gain: 0.09)
                .Run(note => Keys(note, Beat * 2), [chord[1], chord[2], chord[3], chord[2], chord[3]], Beat / 2, at + Beat / 2, gain: 0.25);
            foreach (var (beat, note) in tune.Index().Where(entry => entry.Item != Rest))
                track.Add(Bell(note, Beat * 3), at + beat * Beat, gain: 0.4);
        }

        return track.Echo(Beat * 0.75, 0.25).Echo(0.11, 0.15).Loop(Bars.Length * Bar);
    }
}
