/*
 * Covers small services behind the game's screens: status listeners, a time counter, coin rewards,
 * area templates, the asset catalog and the gift box copy. Nearly every test makes a TestRuntime
 * first, which supplies the container, the clock or the resources that its subject needs. Where
 * areas are needed, AddArea registers them as templates before the subject looks them up, so that
 * order must be kept.
 */
namespace Zorvat.Tests.ShellRules;

public sealed class ShellServiceTests
{
    [Fact]
    public void AStatusListenerActsOnTheStatesOfItsMaskAlone()
    {
        using var run = new TestRuntime();
        var provider = new GameStatusProvider(run.Runtime.Container, new SignalBus());
        var endings = new Endings();
        provider.RegisterListener(endings);

        // LevelFailing is outside the mask of Endings and must not count. The repeated
        // LevelCompleted must count again, which makes 1 failure + 2 completions = 3.
        GameState[] road = [GameState.LevelFailing, GameState.LevelFailed, GameState.LevelCompleted, GameState.LevelCompleted];
        foreach (var state in road) provider.UpdateStatusTo(new GameStatus(state));

        Assert.Equal(3, endings.Count);
    }

    [Fact]
    public void ACounterReachesItsTimeOnceAndCountsAgainWhenResumed()
    {
        using var run = new TestRuntime();
        var counter = new TimeCounter(run.Runtime.Container);
        var reached = 0;
        counter.OnTimeReached += () => reached++;
        counter.Init(3);

        run.Advance(2.9f);
        Assert.Equal(0, reached);
        // The clock now stands at 7.9 s, more than twice the 3 s asked for, yet the event fires
        // once: on reaching its time the counter resets to 0 and pauses itself.
        run.Advance(5);
        Assert.Equal((1, 0f, true), (reached, counter.Time, counter.IsPaused));
        counter.Resume();
        // Resuming starts a full new period, so 3.1 s is enough for the second event.
        run.Advance(3.1f);
        Assert.Equal(2, reached);
    }

    [Fact]
    public void ACoinRewardCoversTheWholeRangeOfItsFirstEntry()
    {
        using var run = new TestRuntime();
        var config = new CoinRewardConfig
        {
            CoinSourceConfig =
                [new(CoinSource.Roulette, 9, 9), new(CoinSource.LevelCompletion, 12, 10), new(CoinSource.LevelCompletion, 1, 1)],
        };

        // The bounds 12 and 10 are given in falling order, and both ends can be drawn. A 1 in the
        // result would mean that the second LevelCompletion entry was used, a 9 that the source
        // was ignored. Sixty draws give each of the three values ample chance to appear.
        Assert.Equal([10, 11, 12], Enumerable.Range(0, 60).Select(_ => config.GetReward(CoinSource.LevelCompletion)).Distinct().Order());
    }

    [Fact]
    public void AnAreaIdCannotLeaveItsModesFolder()
    {
        using var run = new TestRuntime();
        AddArea("Sort/A");
        var builder = new TemplateLevelBuilder(new(), new LevelConfigProvider(new()));

        // Area A exists under Sort, so a path that climbed out of Ulvar would find it. The refusal
        // has another exception type than the plain absence checked next.
        Assert.Throws<ResourceException>(() => builder.GetArea("../Sort/A", GameMode.Ulvar));
        Assert.Equal("Area with id A in Ulvar wasn't found",
            Assert.Throws<ArgumentException>(() => builder.GetArea("A", GameMode.Ulvar)).Message);
        Assert.Equal("A", builder.GetArea("A", GameMode.Sort).AreaId);
    }

    [Fact]
    public void TheValidatorNamesDoubledMissingAndUnusedAreas()
    {
        using var run = new TestRuntime();
        Array.ForEach(["Sort/Twice", "Ulvar/Twice", "Sort/Once", "Sort/Spare"], AddArea);

        // The level without an id uses Once, which matches exactly one area, and so adds no line
        // to the report.
        var lines = new TemplateLevelsValidator()
            .Validate([new() { LevelId = "a", AreaId = "Twice" }, new() { AreaId = "Once" }, new() { LevelId = "c", AreaId = "No" }])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // The first three lines are passed over unchecked. Collection then demands exactly three
        // more in this order, so an extra complaint fails the test too.
        Assert.Collection(lines.Skip(3),
            line => Assert.EndsWith("a</color> has multiple areas id matching!", line),
            line => Assert.Contains("c</color> hasn't matching areas template", line),
            line => Assert.Contains("Spare</color> wasn't used", line));
    }

    [Fact]
    public void TheCatalogAnswersAtOnceUntilItsLoadsAreReleased()
    {
        using var run = new TestRuntime();
        AddArea("A");
        var catalog = new CatalogAssetProvider();
        Task<TemplateArea?> Load() => catalog.Load<TemplateArea>("Levels/Generated/A");

        Assert.NotNull(run.Await(Load()));
        // A finished load is kept, so asking again gives a task that is already complete, without
        // a step of the runtime.
        Assert.True(Load().IsCompleted);
        catalog.CleanUpCompleted();
        var underWay = Load();
        // The release comes while the load is still held by the test. Its result must not be kept
        // when it arrives, or the last Load would complete at once.
        catalog.CleanUp();
        run.Await(underWay);
        Assert.False(Load().IsCompleted);
    }

    [Fact]
    public void ADeepCopySharesNothingWithItsSource()
    {
        var box = new GiftBoxModel { GiftSource = GiftSource.RankUpdate, Gifts = [new() { Type = GiftType.Money, Count = 7 }] };
        var copy = box.DeepCopy();

        // Equal values alone would also pass for a shared list entry, hence the separate check on
        // the identity of the first gift.
        Assert.Equivalent(box, copy, strict: true);
        Assert.NotSame(box.Gifts[0], copy.Gifts[0]);
    }

    /// <summary>
    /// The template holds a factory, so the scene object is built when asked for. The area gets no
    /// id here; the "A" that GetArea returns must come from elsewhere than this object.
    /// </summary>
    private static void AddArea(string path) =>
        Templates.Add(new Template($"Levels/Generated/{path}", () => new SceneObject().Having(new TemplateArea())));

    private sealed class Endings : GameStateChangedAction
    {
        public int Count { get; private set; }
        /// <summary>
        /// The two states are joined as flags, so one listener answers to either of them.
        /// </summary>
        public override GameState To => GameState.LevelCompleted | GameState.LevelFailed;

        public override void Do() => Count++;
    }
}
