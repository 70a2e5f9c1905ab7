/*
 * Runs whole games to check remote settings, stored progress with its backups, and the language
 * and debug panels. Tests start at sort level 12; many then damage or block a file in the game's
 * folder, restart, and read the outcome from windows, logged messages and the files. A restart
 * keeps the folder, so one run finds what the last one wrote. How a run ends matters: Restart
 * quits and saves, while RestartAfterKill leaves prepared files as they are.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvat.Tests.Journeys;

public sealed class FrameworkJourneys
{
    [Fact]
    public void ARemoteVariantIsPaidReportedOnceAndStillPaidAfterAnOfflineStart()
    {
        // The test name and variant stand in a prefix before the JSON array, so the value as a
        // whole is not JSON and has to travel as a string inside the dictionary. Equal bounds of
        // 35 fix the reward that the window must show.
        var variant = """_meta:{"abTestName":"level_coins","abVariant":"b"}"""
            + """[{ "Source": "LevelCompletion", "MinReward": 35, "MaxReward": 35 },"""
            + """ { "Source": "NotEnoughCoins", "MinReward": 50, "MaxReward": 50 }]""";
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(12),
            RemoteConfig = JsonConvert.SerializeObject(new Dictionary<string, string> { ["coin_rewards"] = variant }),
        });
        string[] reported = ["coin_rewards level_coins b"];

        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
        game.Advance(2);
        Assert.Contains("+35", game.Texts);
        Assert.Equal(reported, AppliedVariants(game));

        // The records are filled once, at the start; the level waits for the connection, and pays what the offline start chose.
        game.Services = """{ "Offline": true }""";
        game.Restart();
        game.Window<CheckConnectionWindow>();
        const string OfflineErrors = "offline";
        Assert.All(game.TakeErrors(), error => Assert.Matches(OfflineErrors, error.Message));
        game.Services = "{}";
        game.Tap("warning_retry");
        game.Settle();
        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
        game.Advance(2);
        Assert.Contains("+35", game.Texts);
        // The journal spans both runs, so one report for each start makes two equal entries; a
        // third would mean a repeat within a run.
        Assert.Equal([.. reported, .. reported], AppliedVariants(game));
    }

    [Fact]
    public void AStoredCountThatIsNoNumberIsLoggedAndTheGameStarts()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        // Damages the value while the game is quitting, after the run has used it, so that the
        // restart below meets it on disk.
        Application.Quitting += () => StoredSettings.SetString("local:StoredSessionsCount", "abc");

        game.Restart();
        game.Advance(3);

        // Written at quitting, the backup holds it too, so only the default is left.
        var line = Assert.Single(game.TakeErrors()).Message;
        Assert.EndsWith("settings.json holds values that could not be read: "
            + "local:StoredSessionsCount (\"abc\") starts from its default", line);
        Assert.Equal(1, Assert.Single(game.Fired<SessionCountIncremented>()).SessionsCount);
        Assert.Contains("Modules are valid. ", game.Messages);
    }

    [Fact]
    public void StoredValuesOfTheWrongTypeAreTakenFromTheBackupTheOthersStayAndOneLineNamesTheFileAndEachKey()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.Settle();
        var path = game.Folder.File("settings.json");
        var good = JObject.Parse(File.ReadAllText(path));
        good["local:StoredUndoCount"] = "9";
        good["local:StoredHintCount"] = "7";
        var bad = (JObject)good.DeepClone();
        // Counts are stored as strings, so the number 9 is as unreadable as the object below,
        // although its digits match the backup.
        bad["local:StoredUndoCount"] = 9;
        bad["local:StoredHintCount"] = new JObject { ["a"] = 1 };
        // This value has the right type and is set only in the main file. It must survive, so a
        // bad neighbour may not bring back the whole backup.
        bad["local:StoredSortStepCount"] = "4";
        File.WriteAllText(path + ".bak", good.ToString());
        File.WriteAllText(path, bad.ToString());

        game.RestartAfterKill();
        game.Advance(6);

        var line = Assert.Single(game.Messages, message => message.Contains("could not be read"));
        Assert.StartsWith($"{path} holds values that could not be read: ", line);
        Assert.Contains("local:StoredUndoCount (9) was taken from settings.json.bak", line);
        Assert.Contains("local:StoredHintCount ({\"a\":1}) was taken from settings.json.bak", line);
        // After the repair both files must agree: 9 and 7 came from the backup, 4 from the main
        // file. Finding 4 in the backup too shows that it was renewed as well.
        Assert.All(new[] { path, path + ".bak" }, file =>
        {
            var kept = JObject.Parse(File.ReadAllText(file));
            Assert.Equal(("9", "7", "4"), ((string?)kept["local:StoredUndoCount"], (string?)kept["local:StoredHintCount"],
                (string?)kept["local:StoredSortStepCount"]));
        });
    }

    /// <summary>Values that a run at the sort level does not read, besides those that every start reads.</summary>
    private static readonly Dictionary<string, JToken> ReadLater = new()
    {
        ["local:" + JigsawGalleryTutorial.ShownKey] = "True",
        ["local:GiftBoxJigsawTutorialShown"] = "True",
        ["TutorialEndAgreed"] = 1,
        ["AccumulatedScorePallox"] = 120,
        ["AccumulatedScoreRemsy"] = 90,
        ["BestScorePallox"] = 300,
        ["BestScoreRemsy"] = 200,
        ["local:lastPageBall"] = "2",
        ["local:lastPageBottle"] = "1",
        ["local:lastPageBackground"] = "1",
        ["local:lastPageBottleCap"] = "1",
        ["local:lastPageBoosters"] = "1",
    };

    [Fact]
    public void EveryStoredValueOfTheWrongTypeKeepsItsGoodBackupUntilARunReadsIt()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.Settle();
        var path = game.Folder.File("settings.json");
        var good = JObject.Parse(File.ReadAllText(path));
        good.Remove(StoredSettings.WrittenWithKey);
        foreach (var (key, value) in ReadLater) good[key] = value;
        // Turns each value into an object, those of ReadLater included, so that nothing in the
        // main file is usable. The search for lost values below relies on this: an object in the
        // backup is a damaged value that replaced a good one.
        var bad = new JObject(good.Properties().Select(value => new JProperty(value.Name, new JObject { ["bad"] = 1 })));
        File.WriteAllText(path + ".bak", good.ToString());
        File.WriteAllText(path, bad.ToString());

        game.RestartAfterKill();
        game.Advance(20);
        // The quit in this restart writes the settings once more, which is when damaged values not
        // yet read could push the good ones out of the backup.
        game.Restart();

        // The values read were taken from the backup, which therefore still holds them; the others it holds as they were.
        var backup = JObject.Parse(File.ReadAllText(path + ".bak"));
        var lost = good.Properties().Select(value => value.Name).Where(key => backup[key] is JObject).ToList();
        Assert.True(lost.Count == 0, $"{lost.Count} of {good.Count} values lost their backup: {string.Join(", ", lost)}");
        Assert.All(ReadLater, value => Assert.Equal(value.Value, backup[value.Key]));
        game.TakeErrors();
    }

    [Fact]
    public void AFolderThatRefusesSavesSaysSoOnceAndKeepsTheLastGoodSave()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var good = File.ReadAllBytes(game.Folder.File("save.dat"));
        // Saves go through this temporary name, so a directory standing there makes each attempt
        // fail while save.dat itself stays readable.
        var refusing = Directory.CreateDirectory(game.Folder.File("save.dat.tmp"));

        var move = game.Solution()[0];
        game.Pour(move.From, move.To);
        Assert.Equal("Your progress cannot be saved: the disk is full or read-only.", game.WaitFor<InfoPopUp>().Text.Value);
        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
        game.Advance(4);

        // Saves were refused for the rest of the level too, yet no second message may be open, and
        // the file must keep its bytes from before the first pour.
        Assert.Empty(Scenes.FindAll<InfoPopUp>());
        Assert.Equal(good, File.ReadAllBytes(game.Folder.File("save.dat")));
        refusing.Delete();
        Assert.True(game.Get<ISaveScheduler>().SaveNow());
        game.Step();

        // Both origins write the one file, and many saves were refused: the log tells when the refusals began and ended.
        Assert.StartsWith("save.dat could not be written (", Assert.Single(game.TakeErrors()).Message);
        Assert.Single(game.Messages, message => message.StartsWith("save.dat is written again, after "));
    }

    [Theory]
    [InlineData("save.dat")]
    [InlineData("settings.json")]
    public void AProgressFileRefusedFromTheStartIsToldOnceTheLevelShowsAndAgainWhenItFailsAfterRecovering(string file)
    {
        const string told = "Your progress cannot be saved: the disk is full or read-only.";
        using var game = TestGame.Start(at: SortLevel(12));
        var refusing = Directory.CreateDirectory(game.Folder.File(file + ".tmp"));
        game.Restart();

        Assert.Equal(told, game.WaitFor<InfoPopUp>().Text.Value);
        game.StepUntil(() => Scenes.FindAll<InfoPopUp>().Count == 0);
        PourOnce(game);
        // Looks after each frame rather than once at the end, since a message that opened and
        // closed within the six seconds would otherwise be missed.
        for (var left = 6f; left > 0; left -= TestRuntime.FrameSeconds)
        {
            game.Step();
            Assert.Empty(Scenes.FindAll<InfoPopUp>());
        }

        // Six seconds are enough for the settings to try again.
        refusing.Delete();
        // This pour has to be saved successfully: only a recovery in between entitles the next
        // refusal to a message of its own.
        PourOnce(game);
        game.Advance(6);
        refusing.Create();
        PourOnce(game);
        Assert.Equal(told, game.WaitFor<InfoPopUp>().Text.Value);
        refusing.Delete();
        Assert.All(game.TakeErrors(), error => Assert.StartsWith($"{file} could not be written (", error.Message));
    }

    [Fact]
    public void SettingsThatCannotBeOpenedAtTheStartAreToldAsARefusalSinceTheRunDoesNotWriteThem()
    {
        using var game = TestGame.Start(at: SortLevel(12));

        // Killed, since a quit writes the settings again around its save, and a lock holds only the file that it opened.
        using (new FileStream(game.Folder.File("settings.json"), FileMode.Open, FileAccess.Read, FileShare.None))
            game.RestartAfterKill();

        Assert.Equal("Your progress cannot be saved: the disk is full or read-only.", game.WaitFor<InfoPopUp>().Text.Value);
        // The lock lasts only for the restart, but its effect lasts for the run: the settings stay
        // unwritten even after the file is free again.
        Assert.Contains("it is not written in this run", Assert.Single(game.TakeErrors()).Message);
    }

    private static void PourOnce(TestGame game)
    {
        var move = game.Solution()[0];
        game.Pour(move.From, move.To);
    }

    [Fact]
    public void TheLanguagePanelChangesTheOpenTextsAtOnce()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.Fire<OpenLocalizationSwitchPanel>();
        game.Settle();
        game.Shoot("language-panel");

        // No settling follows the tap, so the title of the open level must already be in the new
        // language when it returns.
        game.Tap("Русский");

        Assert.Contains("Уровень 12", game.Texts);
    }

    [Fact]
    public void TheDebugPanelOpensThroughItsFactoryAndItsWalletLinePays()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var coins = game.Coins;
        game.Get<DebugPanelAlphaController>().SetNewAlpha(1);

        game.Get<IDebugPanelFactory>().Create();
        game.Tap("+");
        game.Shoot("debug-panel");

        Assert.Equal(coins + 5000, game.Coins);
    }

    /// <summary>
    /// Lists the applied variants as lines such as "coin_rewards level_coins b", in journal order.
    /// It reads the game's folder and not the signals in memory, so reports from before a restart
    /// are included.
    /// </summary>
    private static List<string> AppliedVariants(TestGame game) =>
    [
        .. Journal.Read(game.Folder.Path, "analytics")
            .Where(call => (string?)call["name"] == "ab_test_config_applied")
            .Select(call => $"{call["parameters"]!["config_name"]} {call["parameters"]!["ab_test_name"]} {call["parameters"]!["variant"]}"),
    ];
}
