namespace Zorvat.Tools;

/// <summary>An immutable arrangement of cubes under the game's pour rule.</summary>
public sealed class SortPosition
{
    private readonly PackedBottle[] bottles;

    /// <param name="bottles">
    /// Each bottle's slots from the bottom, -1 for an empty one. The first bottle's capacity is the size of a complete stack.
    /// Leave the extra bottle out while it is locked.
    /// </param>
    /// <param name="anyColor">Whether a cube may land on another colour, as in boss levels and challenges.</param>
    public SortPosition(IEnumerable<IReadOnlyCollection<int>> bottles, bool anyColor = false)
        : this(bottles.Select(PackedBottle.Of).ToArray(), anyColor)
    {
    }

    private SortPosition(PackedBottle[] bottles, bool anyColor)
    {
        this.bottles = bottles;
        AnyColor = anyColor;
        var bottomColors = 0u;
        foreach (var bottle in bottles)
        {
            Key += bottle.Hash;
            if (bottle.IsEmpty)
                continue;
            Disorder += bottle.Breaks + 1;
            bottomColors |= 1u << bottle[0];
        }

        Disorder -= BitOperations.PopCount(bottomColors);
    }

    public bool AnyColor { get; }

    /// <summary>A hash that ignores the order of the bottles.</summary>
    public ulong Key { get; }

    /// <summary>The runs of cubes that must still move: all but one bottom run of each colour.</summary>
    public int Disorder { get; }

    public bool IsSolved => bottles.All(bottle => bottle.IsEmpty || IsComplete(bottle));

    public IEnumerable<int> CompleteColors => bottles.Where(IsComplete).Select(bottle => bottle.Top);

    public List<SortMove> LegalMoves()
    {
        List<SortMove> moves = [];
        for (var from = 0; from < bottles.Length; from++)
        {
            for (var to = 0; to < bottles.Length; to++)
            {
                if (Allows(new SortMove(from, to)))
                    moves.Add(new SortMove(from, to));
            }
        }

        return moves;
    }

    public bool Allows(SortMove move)
    {
        var (source, target) = (bottles[move.From], bottles[move.To]);

        // A complete bottle is sealed and takes no more taps.
        return move.From != move.To && target.Room > 0 && !source.IsEmpty
            && (AnyColor || target.IsEmpty || target.Top == source.Top) && !IsComplete(source);
    }

    /// <summary>Pours the source's top run, as far as the target has room.</summary>
    public SortPosition After(SortMove move)
    {
        if (!Allows(move))
            throw new ArgumentException($"{move} is not a legal pour.", nameof(move));
        var (source, target) = (bottles[move.From], bottles[move.To]);
        var cubes = Math.Min(source.Run, target.Room);
        PackedBottle[] next = [.. bottles];
        next[move.From] = source.Without(cubes);
        next[move.To] = target.With(source.Top, cubes);
        return new SortPosition(next, AnyColor);
    }

    /// <summary>Whether a pour joins a whole run to its own colour: the kind of move that a player spots first.</summary>
    internal bool IsObvious(SortMove move) => !bottles[move.To].IsEmpty && bottles[move.From].Run <= bottles[move.To].Room;

    private bool IsComplete(PackedBottle bottle) => bottle.Count == bottles[0].Capacity && bottle.Breaks == 0;
}
