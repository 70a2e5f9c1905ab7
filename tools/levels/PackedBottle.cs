namespace Zorvat.Tools;

/// <summary>A bottle in one word, for fast searching: four bits a cube from the bottom up, and the capacity in the top byte.</summary>
internal readonly record struct PackedBottle(ulong Bits)
{
    private const int CapacityShift = 56;
    private const int MaxCapacity = CapacityShift / 4;
    private const int MaxColor = 14;
    private const ulong LowBitOfEachCube = 0x1111_1111_1111_1111;

    public int Capacity => (int)(Bits >> CapacityShift);
    public int Count => (67 - BitOperations.LeadingZeroCount(Cubes)) / 4;
    public int Room => Capacity - Count;
    public bool IsEmpty => Cubes == 0;
    public int Top => this[Count - 1];

    /// <summary>How many cubes lie on a cube of another colour.</summary>
    public int Breaks => BitOperations.PopCount(BreakMarks);

    /// <summary>How many cubes at the top share one colour.</summary>
    public int Run => Count - (67 - BitOperations.LeadingZeroCount(BreakMarks)) / 4;

    public ulong Hash
    {
        get
        {
            var mixed = (Bits ^ Bits >> 30) * 0xBF58476D1CE4E5B9;
            mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
            return mixed ^ mixed >> 31;
        }
    }

    private ulong Cubes => Bits & Mask(MaxCapacity);

    // One bit for each cube that differs from the cube on top of it.
    private ulong BreakMarks
    {
        get
        {
            var difference = (Cubes ^ Cubes >> 4) & Mask(Math.Max(Count - 1, 0));
            return (difference | difference >> 1 | difference >> 2 | difference >> 3) & LowBitOfEachCube;
        }
    }

    /// <summary>The colour in a slot, or -1 when it is empty.</summary>
    public int this[int slot] => (int)(Cubes >> slot * 4 & 0xF) - 1;

    public static PackedBottle Of(IReadOnlyCollection<int> slots)
    {
        if (slots.Count > MaxCapacity || slots.Any(color => color > MaxColor))
            throw new ArgumentException($"A bottle has at most {MaxCapacity} slots, of colours up to {MaxColor}.", nameof(slots));
        var empty = new PackedBottle((ulong)slots.Count << CapacityShift);
        return slots.Where(color => color >= 0).Aggregate(empty, (bottle, color) => bottle.With(color, 1));
    }

    public PackedBottle With(int color, int cubes) => new(Bits | (LowBitOfEachCube * (ulong)(color + 1) & Mask(cubes)) << Count * 4);

    public PackedBottle Without(int cubes) => new(Bits ^ Cubes & ~Mask(Count - cubes));

    private static ulong Mask(int cubes) => (1UL << cubes * 4) - 1;
}
