/*
 * Gives the save tests two records and the keepers that hold them, so the save module can run on
 * small, known data. The purse starts with a fixed number of coins and can refuse a loaded record,
 * while the diary holds fields of several kinds and notes the time away.
 */
namespace Zorvat.Tests.SaveSystem;

[SaveComponent("Purse")]
internal sealed class PurseSave : ISaveComponent
{
    public int Coins { get; set; }
}

[SaveComponent("Diary")]
internal sealed class DiarySave : ISaveComponent
{
    public string? Text { get; set; }
    public DayOfWeek Day { get; set; }
    public DateTime Written { get; set; }
    public IReadOnlyList<int> Pages { get; set; } = [1];
    public List<Pet> Pets { get; set; } = [];
}

internal abstract record Pet;

internal sealed record Cat(string Name) : Pet;

/// <summary>What the purse's config allows, as a game's level lists allow the levels that a save may name.</summary>
internal sealed record PurseRules(int LeastCoins);

internal sealed class Purse : SaveKeeper<PurseSave>
{
    public const int StartCoins = 5;

    [Inject(Optional = true)] public PurseRules Rules { get; set; } = new(0);

    /// <summary>
    /// The throw comes before the assignment, so a refused record leaves Save as it was. With the
    /// default least of 0, a record of 0 coins is taken and one of -1 is refused.
    /// </summary>
    public override void Deserialize(PurseSave save, DateTime lastSaveTime) => Save = save.Coins >= Rules.LeastCoins
        ? save
        : throw new InvalidDataException($"{save.Coins} coins are fewer than the least of {Rules.LeastCoins}.");

    protected override PurseSave PrepareInitialSave() => new() { Coins = StartCoins };
}

internal sealed class Diary : SaveKeeper<DiarySave>
{
    public TimeSpan? TimeAway { get; private set; }

    public override void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow) => TimeAway = timeSinceSave;
}
