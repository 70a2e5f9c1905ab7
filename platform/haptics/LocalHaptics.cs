/*
 * Records vibration requests as journal lines and moves no motor; Journal takes each line's "call"
 * from the name of the calling method, so renaming a method here changes what is written.
 */
namespace Corvane.Platform;

/// <summary>Writes vibrations to the journal "haptics".</summary>
public sealed class LocalHaptics : IHaptics
{
    private readonly Journal journal = new("haptics");

    public void PlayPreset(HapticPreset preset)
    {
        if (preset != HapticPreset.None)
            journal.Write(new { preset });
    }

    public void PlayEmphasis(float amplitude, float frequency) => journal.Write(new { amplitude, frequency });

    public void PlayConstant(float amplitude, float frequency, float seconds) => journal.Write(new { amplitude, frequency, seconds });

    public void PlayClip(HapticClip clip) => journal.Write(new { clip });
}
