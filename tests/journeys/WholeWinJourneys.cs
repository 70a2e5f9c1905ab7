using Newtonsoft.Json;
using static Zorvat.Tools.BlockHands;
using static Zorvat.Tools.GameSetup;
using static Zorvat.Tools.LimitPlay;

namespace Zorvat.Tests.Journeys;

/// <summary>A win, from its last move to its result, ended by a quit or a kill at each of its writes: all of it is kept or none.</summary>
public sealed class WholeWinJourneys
{
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a sort level"] = new(new() { At = SortLevel(12), Overrides = [TinyLevels([12])] },
            Ready: PourAllButTheLast, Win: LastPour, Shown: game => game.IsOpen<LevelCompletedWindow>()),
        ["a Figures level"] = new(new() { At = BlockLevels(12) }, Ready: game =>
        {
            game.EnterBlockMode(GameMode.Ulvar);
            game.LoosePieces.SkipLast(1).ToList().ForEach(piece => game.PlacePiece(piece, 0.25f));
        }, Win: game => game.PlacePiece(game.LoosePieces.Single(), thenWait: 0), Shown: game => game.IsOpen<LevelCompletedWindow>()),
        ["a boss level"] = new(
            new()
            {
                At = SortLevel(12),
                Settings = [("isBossTutorialShown", true)],
                Overrides = [TinyLevels([12]), TestData.Patch("boss_level_setup", """{ "FirstAppearanceLevel": 12, "LevelsGap": 1 }""")],
            },
            Ready: game =>
            {
                game.PassLevel();
                game.Tap("play");
                game.Window<BossProgressWindow>();
                game.Settle();
                PourAllButTheLast(game);
            }, Win: LastPour, Shown: game => game.IsOpen<BossLevelCompletedWindow>(), IsReplayed: false),
        ["a challenge"] = new(new() { At = SortLevel(25), Overrides = [Shipped("challenges_levels")] }, Ready: game =>
        {
            game.PlayChallenge(1);
            game.Advance(1);
            if (Hands.Pressable().Exists(button => button.Object.Name == "limited_moves_tutorial_ok"))
                game.Tap("limited_moves_tutorial_ok");
            game.Settle();
            PourAllButTheLast(game);
        }, Win: LastPour, Shown: game => game.IsOpen<ChallengeCompletedWindow>()),
        ["a finished picture of the gallery"] = new(
            new()
            {
                At = SortLevel(12),
                Settings = [("StoredChipsCount", 9), (JigsawGalleryTutorial.ShownKey, true)],
                Overrides = [TestData.Config("giftbox_system", """{ "JigsawGiftChances": { "Money": 1 } }""")],
            },
            Ready: game =>
            {
                game.GoHome();
                game.ChooseAtHome("gallery");
                game.WaitForSignal<JigsawPuzzlesSpawned>();
                game.Advance(1);
                for (var left = game.Get<IJigsawPuzzleChipProvider>().ChipsCount; left > 1; left--) OpenAChip(game);
                game.Advance(1);
            },
            Win: OpenAChip, Shown: game => game.IsOpen<JigsawGalleryGiftBoxWindow>()),
    };

    public static TheoryData<string> Wins => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Wins))]
    public void AQuitAtAnyWriteOfAWinKeepsAllOfItOrNoneAndAReplayPaysItOnce(string win)
    {
        var (whole, writes) = Probe(Cases[win]);
        foreach (var frames in writes.SelectMany(frame => new[] { frame - 1, frame }).Distinct())
        {
            using var game = Begin(Cases[win], out var before);
            Cases[win].Win(game);
            game.Step(frames);
            game.Restart();
            Judge(game, Cases[win], before, whole, $"quit {frames} frames after the last move, {Told(writes)}");
        }
    }

    /// <summary>Kills the game in each frame that writes, after each file that the frame writes, and before the first.</summary>
    [Theory]
    [MemberData(nameof(Wins))]
    public void AKillAtAnyWriteOfAWinKeepsAllOfItOrNoneAndAReplayPaysItOnce(string win)
    {
        var (whole, writes) = Probe(Cases[win]);
        foreach (var frame in writes)
        {
            for (var (files, isCut) = (0, true); isCut; files++)
            {
                using var game = Begin(Cases[win], out var before);
                Cases[win].Win(game);
                game.Step(frame - 1);
                game.HoldWrites(lettingFinish: files);
                game.Step();
                game.RestartAfterKill();
                isCut = game.IsWriteCut;
                var moment = $"killed in frame {frame} after the last move, when {files} files of it were written, {Told(writes)}";
                Judge(game, Cases[win], before, whole, moment);
            }
        }
    }

    private static string Told(List<int> writes) => $"the files were written in frames {string.Join(", ", writes)}";

    /// <summary>Plays the win through once: what it comes to, and the frames after its last move in which save.dat changed.</summary>
    private static (Holdings Whole, List<int> Writes) Probe(Case win)
    {
        using var game = Begin(win, out _);
        var files = new[] { "save.dat", "settings.json" }.Select(name => Path.Combine(game.Folder.Path, name)).ToList();
        byte[][] Written() => [.. files.Select(File.ReadAllBytes)];
        var writes = new List<int>();
        var written = Written();
        win.Win(game);
        for (var frame = 1; !win.Shown(game); frame++)
        {
            Assert.True(frame < 600, "The result of the win never showed.");
            game.Step();
            Background.AwaitStarted();
            if (Written().Zip(written).All(pair => pair.First.SequenceEqual(pair.Second))) continue;
            written = Written();
            writes.Add(frame);
        }

        return (Holdings.Of(game), writes);
    }

    private static TestGame Begin(Case win, out Holdings before)
    {
        var game = TestGame.Start(win.Setup);
        win.Ready(game);
        game.Step();
        before = Holdings.Of(game);
        return game;
    }

    private static void Judge(TestGame game, Case win, Holdings before, Holdings whole, string moment)
    {
        var after = Holdings.Of(game);
        if (after == whole) return;
        Assert.True(after == before, $"Half a win, {moment}:\nbefore {before}\nafter  {after}\nwhole  {whole}");
        if (!win.IsReplayed) return;

        win.Ready(game);
        win.Win(game);
        game.StepUntil(() => win.Shown(game), 10, "the result of the replayed win");
        Assert.True(Holdings.Of(game) == whole, $"The replay, {moment}, came to {Holdings.Of(game)}\nwhere the win was {whole}");
    }

    private static void PourAllButTheLast(TestGame game)
    {
        game.StepUntil(() => game.IsSortLevelUnderWay, 10, "the level to start");
        game.Step(2);
        if (Scenes.Find<FirstChallengeLevelTutorialView>() is { Hand.IsRunning: true }) game.Pour(1, 0);
        game.Solution().SkipLast(1).ToList().ForEach(move => game.Pour(move.From, move.To));
    }

    /// <summary>Taps the winning pour, and lets no frame pass.</summary>
    private static void LastPour(TestGame game)
    {
        var move = game.Solution().Single();
        game.TapBottle(move.From);
        game.TapBottle(move.To);
    }

    private static void OpenAChip(TestGame game)
    {
        game.StepUntil(() => Scenes.FindAll<Chip>().Exists(chip => chip.Interactive), 5, "a piece to open");
        game.TapOn(Scenes.FindAll<Chip>().Single(chip => chip.Interactive));
    }

    private sealed record Case(
        GameSetup Setup, Action<TestGame> Ready, Action<TestGame> Win, Func<TestGame, bool> Shown, bool IsReplayed = true);

    // Which picture comes next is settled on the next visit, from the finished ones.
    private static IEnumerable<string> Pictures(TestGame game) =>
        (game.Get<JigsawSaver>().CurrentSave.GalleryState.PuzzlesModels ?? []).Select(picture =>
            $"{picture.Id}:{picture.OpenedChips.Count}{(picture.State == PuzzleState.Passed ? " passed" : "")}");

    /// <summary>What a win pays and moves on, as one value.</summary>
    private sealed record Holdings(
        int Coins, int Undos, int Bottles, string Levels, string Rank, string Stages, string Boss, string Challenges, string Gallery)
    {
        public static Holdings Of(TestGame game)
        {
            var levels = game.Get<LevelProvider>();
            return new(
                game.Coins,
                game.Get<IUndoSystem>().UndoCount,
                game.Get<IAdditionalBottleSystem>().AdditionalBottlesCount,
                $"{levels.CurrentSortLevelNumber} {levels.CurrentUlvarLevelNumber} {levels.CurrentPalloxLevelNumber}",
                // The progress shown last is where the next result's bar starts, which every level's start moves on: not paid.
                JsonConvert.SerializeObject(game.Get<RankSaver>().Save with { PreviousRankProgress = 0 }),
                JsonConvert.SerializeObject(game.Get<SortStageProgressSaver>().Save),
                JsonConvert.SerializeObject(game.Get<BossLevelProvider>().Save),
                JsonConvert.SerializeObject(game.Get<ChallengesSaver>().Save.Challenges),
                $"{game.Get<IJigsawPuzzleChipProvider>().ChipsCount} chips, {game.Get<GiftBoxStatus>().GiftBoxes.Count} boxes, "
                + string.Join(' ', Pictures(game)));
        }
    }
}
