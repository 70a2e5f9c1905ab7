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

internal sealed class Purse : SaveKeeper<PurseSave>
{
    public const int StartCoins = 5;

    public override void Deserialize(PurseSave save, DateTime lastSaveTime) =>
        Save = save.Coins >= 0 ? save : throw new InvalidDataException("Debts are not allowed.");

    protected override PurseSave PrepareInitialSave() => new() { Coins = StartCoins };
}

internal sealed class Diary : SaveKeeper<DiarySave>
{
    public TimeSpan? TimeAway { get; private set; }

    public override void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow) => TimeAway = timeSinceSave;
}
