using System.Runtime.InteropServices;

namespace Zorvat.Tests.Content;

/// <summary>Checks the shipped sounds for what an ear would catch: loudness, clicks and a seam in the theme.</summary>
public sealed class ShippedSoundsTests
{
    private static readonly string Theme = ContentFolder.Shipped.PathOf(Path.Combine("Sounds", "theme.wav"));

    [Fact]
    public void EffectsAreSoftAndShortAndBeginAndEndInSilence() =>
        Assert.All(Directory.GetFiles(Path.GetDirectoryName(Theme)!, "*.wav").Except([Theme]), file =>
        {
            var samples = Samples(file);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.55);
            Assert.InRange(samples.Length / 44_100.0, 0.03, 2);
            Assert.InRange(samples[..4].Concat(samples[^4..]).Max(Math.Abs), 0, 0.003);
        });

    [Fact]
    public void TheThemeIsQuietAndLoopsWithoutASeam()
    {
        var samples = Samples(Theme);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.3);

        // A click is a sharp bend in the wave; the bends across the seam must be no sharper than those just around it.
        double[] around = [.. samples[^200..], .. samples[..200]];
        double Bend(int i) => Math.Abs(around[i - 1] - 2 * around[i] + around[i + 1]);
        Assert.InRange(Math.Max(Bend(199), Bend(200)), 0, Enumerable.Range(1, 398).Except([199, 200]).Max(Bend));
    }

    private static double[] Samples(string file) => Array.ConvertAll(
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(SynthTrack.HeaderBytes)).ToArray(), sample => sample / 32768.0);
}
