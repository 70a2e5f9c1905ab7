namespace Corvane.Platform;

/// <summary>The journals of a run, so that what they hold is in their files when someone reads them and when the run ends.</summary>
public sealed class Journals : RuntimeSystem<Journals>
{
    private readonly Lock gate = new();
    private readonly List<Journal> open = [];

    /// <summary>Writes out every line written so far in the current run.</summary>
    public static void Flush()
    {
        foreach (var journal in Instance.All())
            journal.Flush();
    }

    internal static void Add(Journal journal)
    {
        var journals = Instance;
        lock (journals.gate)
            journals.open.Add(journal);
    }

    protected override void Shutdown()
    {
        foreach (var journal in All())
            journal.Close();
    }

    private Journal[] All()
    {
        lock (gate)
            return [.. open];
    }
}
