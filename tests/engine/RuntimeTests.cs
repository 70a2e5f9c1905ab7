namespace Zorvat.Tests.EngineLayer;

public sealed class RuntimeTests
{
    [Fact]
    public void TwoRunsSideBySideShareNothingAndOneSeedGivesOneRun()
    {
        using var first = new TestRuntime();
        var draws = Draws();
        StoredSettings.SetInt("coins", 5);
        using var second = new TestRuntime();

        Assert.Equal(draws, Draws());
        Assert.False(StoredSettings.Has("coins"));
        first.Advance(2);
        Assert.Equal(120, Time.Frame);
        second.Step();
        Assert.Equal(1, Time.Frame);

        static int[] Draws() => [.. Enumerable.Range(0, 8).Select(_ => Chance.Range(0, 1000))];
    }

    [Fact]
    public void StoredSettingsAreOnDiskByTheNextFrameAndWhatQuittingWritesSurvives()
    {
        using var run = new TestRuntime();
        StoredSettings.SetString("day", "2030-01-02T03:04:05Z");
        StoredSettings.SetFloat("volume", 1);
        run.Step();
        run.Step();
        Assert.Contains("volume", File.ReadAllText(run.Folder.File("settings.json")));
        Application.Quitting += () => StoredSettings.SetInt("undo", 3);

        run.Restart();

        Assert.Equal(("2030-01-02T03:04:05Z", 1f, 3),
            (StoredSettings.GetString("day"), StoredSettings.GetFloat("volume"), StoredSettings.GetInt("undo")));
        Assert.Equal(-1, StoredSettings.GetInt("day", -1));
        run.Advance(3);
        Assert.Contains("day (\"2030-01-02T03:04:05Z\") starts from its default", Assert.Single(run.TakeErrors()).Message);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void DamagedStoredSettingsAreSetAsideAndTheirBackupIsReadInTheirPlace(bool hasBackup, int undos)
    {
        using var run = new TestRuntime();
        StoredSettings.SetInt("undo", 3);
        run.Restart();
        var path = run.Folder.File("settings.json");
        if (!hasBackup)
            File.Delete(path + ".bak");
        File.WriteAllText(path, "{\"undo\": ");

        run.Restart();
        Assert.Equal(undos, StoredSettings.GetInt("undo"));
        var aside = Assert.Single(Directory.GetFiles(run.Folder.Path, "settings.json.damaged-*"));
        Assert.Equal("{\"undo\": ", File.ReadAllText(aside));
        var error = Assert.Single(run.TakeErrors()).Message;
        Assert.Contains(aside, error);

        // The next write puts what was read, and the change, in the file and its backup alike.
        StoredSettings.SetInt("hint", 1);
        run.Restart();
        Assert.Equal((undos, 1), (StoredSettings.GetInt("undo"), StoredSettings.GetInt("hint")));
        Assert.Equal(File.ReadAllText(path), File.ReadAllText(path + ".bak"));
    }

    [Fact]
    public void AValueReadOnlyAfterTheRunHasWrittenItsSettingsStillComesFromTheBackupAsItWasAtTheStart()
    {
        using var run = new TestRuntime();
        StoredSettings.SetString("page", "2");
        run.Restart();
        var path = run.Folder.File("settings.json");
        File.WriteAllText(path, "{\"page\": 5}");

        run.Restart();
        StoredSettings.SetInt("undo", 3);
        Assert.True(StoredSettings.Save());
        Assert.Equal("2", StoredSettings.GetString("page"));
        run.Advance(3);
        Assert.Contains(run.Messages, message => message.Contains("page (5) was taken from settings.json.bak"));
    }

    [Fact]
    public void SettingsDamagedAtEveryStartKeepOnlyTheNewestFewCopiesAside()
    {
        using var run = new TestRuntime();
        StoredSettings.SetInt("undo", 3);
        var path = run.Folder.File("settings.json");
        for (var start = 0; start < 10; start++)
        {
            run.Restart();
            Assert.Equal(3, StoredSettings.GetInt("undo"));
            File.WriteAllText(path, $"{{\"undo\": {start}");
            File.SetLastWriteTimeUtc(path, new DateTime(2030, 1, 1, 0, 0, start, DateTimeKind.Utc));
        }

        run.Restart();
        Assert.Equal(3, StoredSettings.GetInt("undo"));
        Assert.Equal(10, run.TakeErrors().Count);
        var copies = Directory.GetFiles(run.Folder.Path, "settings.json.damaged-*").Select(File.ReadAllText).Order();
        Assert.Equal([.. Enumerable.Range(6, 4).Select(start => $"{{\"undo\": {start}")], copies);
    }

    [Fact]
    public void StoredSettingsThatCannotBeOpenedComeFromTheirBackupAndNothingIsWrittenOverEither()
    {
        using var run = new TestRuntime();
        StoredSettings.SetInt("undo", 3);
        run.Restart();
        var path = run.Folder.File("settings.json");
        var held = File.ReadAllBytes(path);
        using (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            run.Restart();
            Assert.Equal(3, StoredSettings.GetInt("undo"));
        }

        // What the run does not write is lost as on a refusing disk, and told as such.
        Assert.Equal(1, DiskRefusals.Current);

        Assert.Contains("could not be opened", Assert.Single(run.TakeErrors()).Message);
        StoredSettings.SetInt("undo", 0);
        run.Restart();
        Assert.Equal(held, File.ReadAllBytes(path));
        Assert.Equal(held, File.ReadAllBytes(path + ".bak"));
    }

    [Fact]
    public void ARefusalLastsUntilEveryFileIsWrittenAndOnlyOneThatBeginsAfterThatIsNew()
    {
        using var run = new TestRuntime();
        var files = new[] { "save.dat", "settings.json" }.ToDictionary(file => file, DiskRefusals.For);
        (string File, bool IsWritten, int Current)[] steps =
        [
            ("save.dat", true, 0), ("save.dat", false, 1), ("settings.json", false, 1), ("save.dat", false, 1),
            ("settings.json", true, 1), ("save.dat", true, 0), ("save.dat", true, 0), ("settings.json", false, 2),
        ];

        Assert.All(steps, step =>
        {
            files[step.File](step.IsWritten);
            Assert.Equal(step.Current, DiskRefusals.Current);
        });
        Assert.Equal(3, run.TakeErrors().Count);
    }

    [Fact]
    public void ARefusedFileIsLoggedWhenItsRefusalsBeginAndWhenTheyEndAndNotAtEveryRetry()
    {
        using var run = new TestRuntime();
        var refusing = Directory.CreateDirectory(run.Folder.File("settings.json.tmp"));
        StoredSettings.SetInt("undo", 3);
        run.Advance(16);
        var error = Assert.Single(run.TakeErrors()).Message;
        Assert.StartsWith("settings.json could not be written (", error);
        Assert.Contains("settings.json.tmp", error);

        refusing.Delete();
        run.Advance(6);
        var ended = Assert.Single(run.Messages, message => message.StartsWith("settings.json is written again"));
        Assert.Matches("after [4-9] refused writes$", ended);
    }

    [Fact]
    public void TheLogFileIsPlainAndThePreviousOneIsKept()
    {
        using var run = new TestRuntime();
        run.Await(Background.Run(() => Log.Warning("<color=red>far</color> a < b")));

        run.Restart();

        Assert.EndsWith("WARN far a < b", File.ReadAllLines(run.Folder.File("game.previous.log")).Single());
    }

    [Theory]
    [InlineData("../Zorvat")]
    [InlineData("Configs/../../README")]
    [InlineData("/etc/hostname")]
    [InlineData("C:\\secret")]
    [InlineData("Configs/nothing_of_this_name")]
    [InlineData("Broken")]
    [InlineData("Misspelt")]
    public void ABadResourceFailsWithItsPath(string path)
    {
        using var run = TestRuntime.With(("Broken", "{"), ("Misspelt", "{\"Colour\": \"#FFFFFF\"}"));

        // Read ahead on the pool, the failure waits for the request; a failure is not kept, so the next request reads anew.
        Resources.ReadAhead(path, typeof(Swatch));
        Assert.Contains(path, Assert.Throws<ResourceException>(() => Resources.Settings<Swatch>(path)).Message);
        Assert.Contains(path, Assert.Throws<ResourceException>(() => Resources.Settings<Swatch>(path)).Message);
    }

    private sealed record Swatch(Color Color);
}
