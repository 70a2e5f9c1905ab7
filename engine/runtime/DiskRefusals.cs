namespace Corvane.Engine;

/// <summary>Which of the files that keep the player's progress the disk refuses now, so that the player can be told.</summary>
public sealed class DiskRefusals : RuntimeSystem<DiskRefusals>
{
    private readonly Lock gate = new();
    private readonly HashSet<string> refused = [];
    private int began;

    /// <summary>
    /// The number of the refusal under way, counting those that began after every file had been written again; 0 when none is.
    /// A new number is news for the player.
    /// </summary>
    public static int Current
    {
        get
        {
            var self = Instance;
            lock (self.gate)
                return self.refused.Count > 0 ? self.began : 0;
        }
    }

    /// <summary>What tells the outcome of each write of the file: take it on the main thread, and call it from any.</summary>
    public static Action<bool> For(string file)
    {
        var self = Instance;
        return isWritten => self.Report(file, isWritten);
    }

    private void Report(string file, bool isWritten)
    {
        lock (gate)
        {
            if (isWritten)
            {
                refused.Remove(file);
                return;
            }

            if (refused.Count == 0)
                began++;
            refused.Add(file);
        }
    }
}
