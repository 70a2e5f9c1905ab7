namespace Corvane.Engine;

/// <summary>The stored settings handed over with a save, to be written around the save's own file from any thread.</summary>
public sealed class SettingsWrite
{
    private readonly Func<string, byte[], Func<bool>, bool> around;
    private readonly Func<bool> alone;

    internal SettingsWrite(Func<string, byte[], Func<bool>, bool> around, Func<bool> alone) => (this.around, this.alone) = (around, alone);

    /// <summary>
    /// Writes the settings' backup, then the other file by <paramref name="write"/>, then the settings, both naming the hash of
    /// <paramref name="bytes"/> under <paramref name="file"/>; no other write of the settings comes between.
    /// </summary>
    /// <returns>What <paramref name="write"/> returned.</returns>
    public bool Around(string file, byte[] bytes, Func<bool> write) => around(file, bytes, write);

    /// <summary>Writes the settings alone, when the other file has nothing to write; false when the disk refused them.</summary>
    public bool Alone() => alone();
}
