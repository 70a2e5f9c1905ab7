/*
 * Checks when a save is written, blocked, reset or chosen, by driving a started SaveRun through
 * frames, suspension and restarts and then reading the file or the reloaded keepers. Saving has
 * two stages: LateTick handles the frame's requests, and Background.Finish waits for the writing,
 * so a test must pass both before it looks at the disk. The last two tests need no started run:
 * one verifies version settings and the other feeds a pair of saves to the conflict solver.
 */
namespace Zorvat.Tests.SaveSystem;

public sealed class SaveFlowTests
{
    [Fact]
    public void Quitting_saves_what_nobody_asked_to_save_and_the_next_start_knows_the_time_away()
    {
        using var run = new SaveRun().Start();
        Assert.Equal((Purse.StartCoins, null), (run.Purse.Save.Coins, run.Diary.TimeAway));
        // Set directly and not through Change, so no save is requested and the 40 can reach the
        // disk only through the quit inside Restart.
        run.Purse.Save.Coins = 40;

        run.Restart(after: TimeSpan.FromHours(3));
        run.Start();
        Assert.Equal((40, TimeSpan.FromHours(3)), (run.Purse.Save.Coins, run.Diary.TimeAway));
    }

    [Fact]
    public void A_save_asked_for_just_before_the_game_is_suspended_does_not_wait_for_its_return()
    {
        using var run = new SaveRun().Start();
        run.Purse.Change(purse => purse.Coins = 40);

        // No LateTick has run since the request, so the suspension itself has to start the save.
        using var ad = run.Runtime.Suspend();

        Background.Finish();
        Assert.Equal(40, TestData.Saved<PurseSave>().Coins);
    }

    [Fact]
    public void A_save_holds_the_state_at_the_end_of_its_frame_and_never_an_older_one()
    {
        using var run = new SaveRun().Start();
        for (var frame = 0; frame < 200; frame++)
        {
            run.Purse.Change(purse => purse.Coins++);
            run.Container.LateTick();
        }

        // Changed after the last request was handled and without a new one. The file must hold 5 +
        // 200 = 205, so a writer that read the live record late would be caught by the 0.
        run.Purse.Save.Coins = 0;
        run.EndFrame();
        Assert.Equal(Purse.StartCoins + 200, TestData.Saved<PurseSave>().Coins);
        Assert.Equal(File.ReadAllBytes(run.SavePath), File.ReadAllBytes(run.SavePath + ".bak"));
        Assert.False(File.Exists(run.SavePath + ".tmp"));
    }

    [Fact]
    public void A_request_made_while_blocked_is_dropped_and_each_blocker_needs_its_own_release()
    {
        using var run = new SaveRun().Start();
        var context = run.Container.Resolve<ISaveContext>();
        context.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Debug);
        context.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Tutorial);
        // Debug now blocks twice and is released once below, so one Debug block and the Tutorial
        // block remain when the save is asked for.
        context.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Debug);
        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Debug);
        run.Purse.ScheduleSave();
        run.EndFrame();
        Assert.Contains("Save was not performed - Tutorial,Debug", run.Messages);

        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Debug);
        context.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Tutorial);
        // With the last blocks gone, another frame still writes nothing: the earlier request was
        // not kept for later.
        run.EndFrame();
        Assert.False(context.IsBlocked || File.Exists(run.SavePath));
    }

    [Fact]
    public void A_reset_that_quits_leaves_nothing_to_recover()
    {
        using var run = new SaveRun().Start();
        StoredSettings.SetInt("seen", 1);
        run.Purse.Change(purse => purse.Coins = 40);
        // Background.Finish is left out on purpose, so the reset may meet a write that is still
        // under way.
        run.Container.LateTick();

        run.Container.Create<ResetSavesDebugComponent>().ResetAllSaves(quitApplication: true);
        Assert.True(Application.IsQuitRequested);
        run.Restart();
        // The tuple is evaluated from left to right, so the game has started again before the
        // stored setting is looked up.
        Assert.Equal((Purse.StartCoins, false), (run.Start().Purse.Save.Coins, StoredSettings.Has("seen")));
    }

    /// <summary>
    /// Two separate mistakes are counted: a current version of 0, and a current version below the
    /// minimum. The pair 0 and 8 makes both, hence 2 errors, while 5 and 8 makes just the second.
    /// </summary>
    [Theory]
    [InlineData(11, 8, 0)]
    [InlineData(5, 8, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(0, 8, 2)]
    public void Verification_finds_impossible_versions(int current, int minimum, int errors)
    {
        using var run = TestRuntime.With((SerializationVersion.Path, $$"""{"currentVersion":{{current}},"minimumVersion":{{minimum}}}"""));
        Assert.Equal(errors, new SavesInstaller().Verify().Messages.Count);
    }

    /// <summary>
    /// A missing meta loses to a present one even with a date five minutes later. At equal levels
    /// the date decides, and equal dates go to the local save.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 5, false)]
    [InlineData(2, 1, 0, true)]
    [InlineData(1, 2, 5, false)]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 1, -5, false)]
    public void Of_two_saves_the_better_meta_wins_then_the_later_date(int? localLevel, int remoteLevel, int localLead, bool localWins)
    {
        var chosen = new AutoConflictSolver()
            .Solve(new LocalSaveData(Save(localLevel, localLead)), new RemoteSaveData(Save(remoteLevel, 0)));
        Assert.Equal(localWins, chosen.Result!.IsLocalSave);

        static SaveParsingResult Save(int? level, int minutes) =>
            new(new SaveModel(new(TestRuntime.StartOfTime.AddMinutes(minutes), 11), [new PurseSave()])
            {
                Meta = level is null ? null : new LevelMeta(level.Value),
            });
    }

    private sealed class LevelMeta(int level) : SaveMeta<LevelMeta>
    {
        private int Level => level;

        protected override bool IsEqualToInternal(LevelMeta meta) => Level == meta.Level;

        /// <summary>
        /// On equal levels this would name the other meta, so the draw has to be recognised through
        /// IsEqualToInternal before the dates can count.
        /// </summary>
        protected override CompareResult CompareToInternal(LevelMeta meta) => new(false, Level > meta.Level ? this : meta);
    }
}
