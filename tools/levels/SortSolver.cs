namespace Zorvat.Tools;

/// <summary>Finds a short solution by beam search; the same position always gets the same answer.</summary>
public static class SortSolver
{
    private const int MaxMoves = 200;
    private const int MaxWidth = 32_768;

    /// <summary>The pours that win from a position, or null when the search finds none.</summary>
    public static IReadOnlyList<SortMove>? Solve(SortPosition start)
    {
        // The any-colour rule offers many more moves that look alike, so a short solution needs a wider beam.
        for (var width = start.AnyColor ? 128 : 32; width <= MaxWidth; width *= 4)
        {
            if (Search(start, width, out var exhaustive) is { } goal)
                return goal.Path();
            if (exhaustive)
                break;
        }

        return null;
    }

    private static Step? Search(SortPosition start, int width, out bool exhaustive)
    {
        exhaustive = true;
        HashSet<ulong> visited = [start.Key];
        List<Step> beam = [new(start, default, null)];
        for (var depth = 0; depth < MaxMoves && beam.Count > 0; depth++)
        {
            if (beam.Find(step => step.Position.IsSolved) is { } goal)
                return goal;
            var next = beam
                .SelectMany(step => step.Position.LegalMoves(), (step, move) => new Step(step.Position.After(move), move, step))
                .Where(step => !visited.Contains(step.Position.Key))
                .DistinctBy(step => step.Position.Key)
                .ToList();
            exhaustive &= next.Count <= width;
            beam = [.. next.OrderBy(step => step.Position.Disorder).Take(width)];
            visited.UnionWith(beam.Select(step => step.Position.Key));
        }

        return null;
    }

    private sealed record Step(SortPosition Position, SortMove Move, Step? Previous)
    {
        public List<SortMove> Path() => Previous is null ? [] : [.. Previous.Path(), Move];
    }
}
