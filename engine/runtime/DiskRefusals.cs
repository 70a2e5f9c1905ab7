namespace Corvane.Engine;

/// <summary>
/// Which of the files that keep the player's progress the disk refuses now, so that the player can be told, and the log says
/// when a file's refusals begin and when they end rather than at every write.
/// </summary>
public sealed class DiskRefusals : RuntimeSystem<DiskRefusals>
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, int> refused = [];
    private readonly Dictionary<string, string> causes = [];
    private readonly HashSet<string> unwrittenInThisRun = [];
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

    /// <summary>Why the last write of the file failed, for the line that tells the refusal; from any thread.</summary>
    public static void NoteCause(string file, string cause)
    {
        var self = Instance;
        lock (self.gate)
            self.causes[file] = cause;
    }

    /// <summary>
    /// Notes that the file is not written in this run, which costs the player what a refusing disk does; the caller has told why.
    /// </summary>
    public static void NotWrittenInThisRun(string file)
    {
        var self = Instance;
        lock (self.gate)
        {
            self.unwrittenInThisRun.Add(file);
            if (self.refused.Count == 0)
                self.began++;
            self.refused.TryAdd(file, 0);
        }
    }

    protected internal override void Shutdown()
    {
        lock (gate)
        {
            foreach (var (file, count) in refused.Where(pair => pair.Value > 0 && !unwrittenInThisRun.Contains(pair.Key)))
                Log.Warning($"{file} was still refused when the game ended, after {Writes(count)}");
        }
    }

    private void Report(string file, bool isWritten)
    {
        lock (gate)
        {
            if (!isWritten)
            {
                if (!refused.ContainsKey(file))
                {
                    var cause = causes.GetValueOrDefault(file, "no cause was given");
                    Log.Error($"{file} could not be written ({cause}); it is tried again at its next write, and told when it is written");
                }

                if (refused.Count == 0)
                    began++;
                refused[file] = refused.GetValueOrDefault(file) + 1;
            }
            else if (refused.Remove(file, out var count))
            {
                Log.Info($"{file} is written again, after {Writes(count)}");
            }
        }
    }

    private static string Writes(int count) => count == 1 ? "1 refused write" : $"{count} refused writes";
}
