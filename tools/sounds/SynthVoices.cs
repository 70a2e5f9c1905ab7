namespace Zorvat.Tools;

/// <summary>A sound as a function of the seconds since it began, with the time after which it is silent.</summary>
public sealed record SynthVoice(double Seconds, Func<double, double> Wave);

/// <summary>The instruments of the synthesiser; pitches are MIDI note numbers (60 is middle C).</summary>
public static class SynthVoices
{
    /// <summary>A soft wooden bar.</summary>
    public static SynthVoice Mallet(int note, double seconds = 0.35) => Struck(note, seconds, attack: 0.004, [(1, 1), (4, 0.14)]);

    /// <summary>A small glass bell.</summary>
    public static SynthVoice Bell(int note, double seconds = 0.7) =>
        Struck(note, seconds, attack: 0.003, [(1, 1), (2, 0.25), (3.01, 0.08)]);

    /// <summary>A mellow electric piano.</summary>
    public static SynthVoice Keys(int note, double seconds) => Struck(note, seconds, attack: 0.012, [(1, 1), (2, 0.3), (3, 0.1)]);

    /// <summary>Two slightly detuned tones that swell and fade.</summary>
    public static SynthVoice Pad(int note, double seconds)
    {
        var hertz = Hertz(note);
        return new(seconds, t => Swell(t / seconds) * (Sine(hertz * t) + 0.4 * Sine(hertz * 1.003 * t) + 0.15 * Sine(hertz * 2 * t)));
    }

    /// <summary>A bubble, whose pitch glides from one note to another.</summary>
    public static SynthVoice Bubble(int from, int to, double seconds)
    {
        var (start, rise) = (Hertz(from), (Hertz(to) - Hertz(from)) / seconds);
        return new(seconds, t => Envelope(t, attack: 0.004, seconds) * Sine((start + rise * t / 2) * t));
    }

    /// <summary>A breath of noise around a gliding pitch, made of many stray tones so that it has no hiss.</summary>
    public static SynthVoice Breath(int from, int to, double seconds)
    {
        var random = new Random(from);
        var tones = Enumerable.Range(0, 80)
            .Select(_ => (Ratio: Math.Pow(2, random.NextDouble() * 2 - 1), Phase: random.NextDouble()))
            .ToArray();
        var (start, rise) = (Hertz(from), (Hertz(to) - Hertz(from)) / seconds);
        return new(seconds, t => Swell(t / seconds) * tones.Sum(tone => Sine(tone.Ratio * (start + rise * t / 2) * t + tone.Phase)) / 16);
    }

    // Higher partials die sooner, as they do in a real bar or bell.
    private static SynthVoice Struck(int note, double seconds, double attack, (double Ratio, double Gain)[] partials)
    {
        var hertz = Hertz(note);
        return new(seconds, t => Envelope(t, attack, seconds) * partials.Sum(partial =>
            partial.Gain * Math.Exp((1 - partial.Ratio) * 3 * t / seconds) * Sine(hertz * partial.Ratio * t)));
    }

    // Starts and ends at exactly zero, so no voice clicks.
    private static double Envelope(double t, double attack, double seconds) =>
        Swell(Math.Min(t / attack, 1) / 2) * Math.Exp(-3 * t / seconds) * (1 - t / seconds);

    private static double Swell(double share) => Math.Pow(Math.Sin(Math.PI * share), 2);

    private static double Sine(double turns) => Math.Sin(Math.Tau * turns);

    private static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);
}
