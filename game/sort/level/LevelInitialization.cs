/*
 * Loads the record that fits the current mode, keeps it as the opening position and builds the
 * level's bottles from it. InitializeLevel does all of this for a new area. Rebuild clears the
 * field and spawns again from the kept CurrentLevelContent without loading, so it needs an earlier
 * InitializeLevel.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Turns the record of the level being played into bottles and cubes.</summary>
public sealed class LevelInitialization : Component
{
    private const int LockedBottleCapacity = 2;

    [Inject] private ISortLevelLoadingService SortLevels { get; set; } = null!;
    [Inject] private IBossLevelLoadingService BossLevels { get; set; } = null!;
    [Inject] private ChallengesLevelProvider Challenges { get; set; } = null!;
    [Inject] private SortLevelKind Kind { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public int CurrentLevelNumber { get; private set; }

    /// <summary>The opening position, with its empty bottles and without the extra one.</summary>
    public LevelContent CurrentLevelContent { get; private set; } = new();

    public void InitializeLevel(int id)
    {
        (var content, CurrentLevelNumber) = Load(id);
        CurrentLevelContent = content.Clone();
        // Each added bottle gets as many slots as the first listed one, so Gl must not be empty
        // when Em is above 0. Three listed bottles and an Em of 2 make five.
        for (var i = 0; i < content.Em; i++) CurrentLevelContent.Gl.Add(GlassExtension.EmptyGlass(content.Gl[0].Col.Length));

        SpawnElements();
        SignalBus.Fire<LevelCreated>();
        // AdditionalBottle refreshes on the reset signal and reads its bottle's LevelStackSize, so
        // the bottles must be initialized before this.
        RecordOpening();
    }

    /// <summary>Replaces the bottles by those of the opening position.</summary>
    public void Rebuild()
    {
        Get<BlockSortLevel>().Reset();
        SpawnElements();
        RecordOpening();
    }

    private (LevelContent Content, int Number) Load(int id)
    {
        // Boss mode is asked first and so wins over a running challenge.
        if (Kind.IsBoss) return (BossLevels.LoadModelForLevel(id), id);
        if (Challenges.CurrentChallenge is not { IsEmpty: false } challenge) return (SortLevels.LoadModelForLevel(id), id);
        // A challenge ignores the id passed in and brings its own number.
        return (challenge.ChallengeConfig.LevelContent, challenge.Level.LevelNumber);
    }

    private void SpawnElements()
    {
        var (level, glasses) = (Get<BlockSortLevel>(), CurrentLevelContent.Gl);
        // This comes before Bottles is read, since the pairing below stops at the shorter list.
        level.Initialize(glasses.Count);
        foreach (var (bottle, glass) in level.Bottles.Zip(glasses)) bottle.Initialize(glass, glass.Col.Length);
        // A level stack size of 0 is what marks the bottle as locked.
        if (Kind.HasAdditionalBottle) level.AdditionalBottle.Initialize(GlassExtension.EmptyGlass(LockedBottleCapacity), 0);
        level.BottleSetup.Setup(showBottleFillAnimation: true);
    }

    private void RecordOpening()
    {
        SignalBus.Fire<ResetSortLevelModel>();
        SignalBus.Fire<SortLevelViewUpdated>();
    }
}
