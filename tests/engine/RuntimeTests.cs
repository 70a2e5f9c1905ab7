/*
 * Covers the runtime's services around a run: random draws and time, stored settings with their
 * backup, reports of refused writes, the log file and resources. Most tests put files into the
 * run's folder or spoil them, restart the run and then check what it reads, writes and reports.
 * The settings live in settings.json and settings.json.bak; a start chooses between them, and a
 * write has to keep the two in step. Errors are taken from the run by TakeErrors, and a test that
 * provokes one checks its text or count.
 */
using System.Security.Cryptography;
using Newtonsoft.Json.Linq;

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

        // The second run draws the same eight numbers as the first, although the first has already
        // used its own sequence, and does not see the coins stored there.
        Assert.Equal(draws, Draws());
        Assert.False(StoredSettings.Has("coins"));
        first.Advance(2);
        // The static members answer for the run advanced last: two seconds at 60 frames a second
        // give 120 for the first, and a single step gives 1 for the second.
        Assert.Equal(120, Time.Frame);
        second.Step();
        Assert.Equal(1, Time.Frame);

        static int[] Draws() => [.. Enumerable.Range(0, 8).Select(_ => Chance.Range(0, 1000))];
    }

    [Fact]
    public void StoredSettingsAreOnDiskByTheNextFrameAndWhatQuittingWritesSurvives()
    {
        using var run = new TestRuntime();
        // Json.NET by default turns a string of this form into a date while parsing, so reading it
        // back unchanged shows that the text survives the file.
        StoredSettings.SetString("day", "2030-01-02T03:04:05Z");
        StoredSettings.SetFloat("volume", 1);
        run.Step();
        run.Step();
        Assert.Contains("volume", File.ReadAllText(run.Folder.File("settings.json")));
        // Restart ends the run through Quitting, so a value set there must still reach the disk.
        Application.Quitting += () => StoredSettings.SetInt("undo", 3);

        run.Restart();

        Assert.Equal(("2030-01-02T03:04:05Z", 1f, 3),
            (StoredSettings.GetString("day"), StoredSettings.GetFloat("volume"), StoredSettings.GetInt("undo")));
        // The value is there but is not a number, so the given default comes back and, some time
        // later, one error names the value.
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
        // This restart leaves a file and a backup that both hold the value, which the test then
        // spoils or deletes.
        run.Restart();
        var path = run.Folder.File("settings.json");
        if (!hasBackup)
            File.Delete(path + ".bak");
        // Cut off in the middle, the text is not valid JSON, so the file fails as a whole and not
        // in one value.
        File.WriteAllText(path, "{\"undo\": ");

        run.Restart();
        Assert.Equal(undos, StoredSettings.GetInt("undo"));
        // The damaged text is kept unchanged under a new name, and the error tells where.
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
        // The file parses, but page is a number where a string will be asked for, so only this
        // value has to come from the backup.
        File.WriteAllText(path, "{\"page\": 5}");

        run.Restart();
        StoredSettings.SetInt("undo", 3);
        // Saving before page is read rewrites the files, yet the read below still gives the
        // backup's value from the start of the run.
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
            // The first pass starts from a good file; the later ones, and the restart after the
            // loop, meet what the pass before them wrote. That makes ten damaged starts and ten
            // errors.
            run.Restart();
            Assert.Equal(3, StoredSettings.GetInt("undo"));
            File.WriteAllText(path, $"{{\"undo\": {start}");
            // Write times one second apart give the damaged files a clear order of age, however
            // fast the loop runs.
            File.SetLastWriteTimeUtc(path, new DateTime(2030, 1, 1, 0, 0, start, DateTimeKind.Utc));
        }

        run.Restart();
        Assert.Equal(3, StoredSettings.GetInt("undo"));
        Assert.Equal(10, run.TakeErrors().Count);
        var copies = Directory.GetFiles(run.Folder.Path, "settings.json.damaged-*").Select(File.ReadAllText).Order();
        // Of the damaged texts 0 to 9, the last four, 6 to 9, are left.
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
        // The exclusive handle makes the file impossible to open during the start, though its
        // content is good, so the value has to come from the backup.
        using (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            run.Restart();
            Assert.Equal(3, StoredSettings.GetInt("undo"));
        }

        // What the run does not write is lost as on a refusing disk, and told as such.
        Assert.Equal(1, DiskRefusals.Current);

        Assert.Contains("could not be opened", Assert.Single(run.TakeErrors()).Message);
        // The run that could not open the file must leave both files alone: after this change and
        // a restart, their bytes are the same as before.
        StoredSettings.SetInt("undo", 0);
        run.Restart();
        Assert.Equal(held, File.ReadAllBytes(path));
        Assert.Equal(held, File.ReadAllBytes(path + ".bak"));
    }

    [Fact]
    public void SettingsWrittenAroundAnotherFileGoBackupFirstAndFileLastBothNamingTheOthersBytes()
    {
        using var run = new TestRuntime();
        StoredSettings.SetInt("undo", 3);
        var path = run.Folder.File("settings.json");
        byte[] save = [1, 2, 3];
        // The settings name the other file and the hash of its bytes, which lets a later start
        // tell which save they were written with.
        var named = new JObject { ["save.dat"] = HashOf(save) };

        // The callback runs in the middle: the backup is written before it and settings.json after
        // it. An end at any point therefore leaves one of the two matching the save on disk.
        var isWritten = StoredSettings.HandOver()!.Around("save.dat", save, () =>
        {
            // Between the two, only the backup holds the new values.
            Assert.Equal(named, Parse(path + ".bak")[StoredSettings.WrittenWithKey]);
            Assert.False(File.Exists(path));
            File.WriteAllBytes(run.Folder.File("save.dat"), save);
            return true;
        });

        Assert.True(isWritten);
        Assert.All(new[] { path, path + ".bak" }, file =>
            Assert.Equal(new JObject { ["undo"] = 3, [StoredSettings.WrittenWithKey] = named }, Parse(file)));
    }

    /// <summary>Which of settings.json and its backup a start takes, by the save.dat bytes that each names and those on disk.</summary>
    [Theory]
    [InlineData("on disk", "on disk", 1)]
    [InlineData("on disk", "newer", 1)] // ended between the backup and the save: the file goes with the save on disk
    [InlineData("older", "on disk", 2)] // ended between the save and the file: the backup does
    [InlineData("older", "newer", 1)] // the save was refused, or replaced
    [InlineData(null, "on disk", 1)] // a file of an earlier build names no save
    [InlineData("older", "on disk", 1, false)] // no save to go with
    public void AStartTakesTheSettingsThatGoWithTheSaveOnDisk(string? file, string backup, int undos, bool hasSave = true)
    {
        using var run = new TestRuntime();
        var path = run.Folder.File("settings.json");
        var saves = new Dictionary<string, byte[]> { ["on disk"] = [1], ["older"] = [2], ["newer"] = [3] };
        // Without a save, the key is left out altogether, as in a file that names none.
        JObject Settings(int undo, string? save) => save is null
            ? new() { ["undo"] = undo }
            : new() { ["undo"] = undo, [StoredSettings.WrittenWithKey] = new JObject { ["save.dat"] = HashOf(saves[save]) } };
        // The file holds 1 and the backup 2, so the number read back tells which of them was
        // taken.
        File.WriteAllText(path, Settings(1, file).ToString());
        File.WriteAllText(path + ".bak", Settings(2, backup).ToString());
        if (hasSave) File.WriteAllBytes(run.Folder.File("save.dat"), saves["on disk"]);

        run.RestartAfterKill();

        Assert.Equal(undos, StoredSettings.GetInt("undo"));
        // The note about the save is kept apart from the settings and cannot be read as one of
        // them.
        Assert.False(StoredSettings.Has(StoredSettings.WrittenWithKey));
        var told = run.Messages.Any(message => message.EndsWith("so its backup, written with save.dat, was read in its place"));
        Assert.Equal(undos == 2, told);
    }

    /// <summary>After a write, what the backup holds of each value: a value that could not be read keeps its good copy there.</summary>
    [Fact]
    public void TheBackupFollowsTheValuesThatTheRunReadOrChangedAndKeepsTheOthers()
    {
        using var run = new TestRuntime();
        var path = run.Folder.File("settings.json");
        // Each value meets a different fate. One is read, so the backup's 1 goes to both files;
        // one is left unread, so the backup keeps 2 while the file keeps its bad text; one is set
        // to 7 and one deleted in both. The new one, which the backup lacks, is added to it.
        var good = new JObject { ["read"] = 1, ["unread"] = 2, ["set"] = 3, ["deleted"] = 4, ["same"] = 5 };
        File.WriteAllText(path + ".bak", good.ToString());
        var bad = new JObject { ["read"] = "x", ["unread"] = "y", ["set"] = "z", ["deleted"] = "w", ["same"] = 5, ["new"] = 6 };
        File.WriteAllText(path, bad.ToString());
        run.RestartAfterKill();

        Assert.Equal(1, StoredSettings.GetInt("read"));
        StoredSettings.SetInt("set", 7);
        StoredSettings.Delete("deleted");
        Assert.True(StoredSettings.Save());
        run.Advance(3);

        Assert.Equal(new JObject { ["read"] = 1, ["unread"] = 2, ["set"] = 7, ["same"] = 5, ["new"] = 6 }, Parse(path + ".bak"));
        Assert.Equal(new JObject { ["read"] = 1, ["unread"] = "y", ["set"] = 7, ["same"] = 5, ["new"] = 6 }, Parse(path));
    }

    [Fact]
    public void ARefusalLastsUntilEveryFileIsWrittenAndOnlyOneThatBeginsAfterThatIsNew()
    {
        using var run = new TestRuntime();
        // One reporting function for each file, to be called with whether its write succeeded; the
        // refusal they share is counted across both.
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
        // Four steps fail, but the second failure of save.dat in a row is not logged again, which
        // leaves three errors.
        Assert.Equal(3, run.TakeErrors().Count);
    }

    [Fact]
    public void ARefusedFileIsLoggedWhenItsRefusalsBeginAndWhenTheyEndAndNotAtEveryRetry()
    {
        using var run = new TestRuntime();
        // A directory in the place of the temporary file makes the write fail until it is removed.
        var refusing = Directory.CreateDirectory(run.Folder.File("settings.json.tmp"));
        StoredSettings.SetInt("undo", 3);
        run.Advance(16);
        var error = Assert.Single(run.TakeErrors()).Message;
        Assert.StartsWith("settings.json could not be written (", error);
        Assert.Contains("settings.json.tmp", error);

        refusing.Delete();
        run.Advance(6);
        var ended = Assert.Single(run.Messages, message => message.StartsWith("settings.json is written again"));
        // The count depends on how the retries fall in the time advanced, so a range is accepted.
        Assert.Matches("after [4-9] refused writes$", ended);
    }

    [Fact]
    public void TheLogFileIsPlainAndThePreviousOneIsKept()
    {
        using var run = new TestRuntime();
        // The warning is logged from a background thread. Its colour tags must go, while the lone
        // "<", which opens no tag, must stay.
        run.Await(Background.Run(() => Log.Warning("<color=red>far</color> a < b")));

        run.Restart();

        Assert.EndsWith("WARN far a < b", File.ReadAllLines(run.Folder.File("game.previous.log")).Single());
    }

    /// <summary>
    /// The paths lead out of the resources by relative and absolute ways, name nothing, or name
    /// text that cannot be read as a Swatch.
    /// </summary>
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
        // One text is cut off after its first brace; the other is valid JSON whose "Colour"
        // matches no member of Swatch, which has Color.
        using var run = TestRuntime.With(("Broken", "{"), ("Misspelt", "{\"Colour\": \"#FFFFFF\"}"));

        // Read ahead on the pool, the failure waits for the request; a failure is not kept, so the next request reads anew.
        Resources.ReadAhead(path, typeof(Swatch));
        Assert.Contains(path, Assert.Throws<ResourceException>(() => Resources.Settings<Swatch>(path)).Message);
        Assert.Contains(path, Assert.Throws<ResourceException>(() => Resources.Settings<Swatch>(path)).Message);
    }

    private sealed record Swatch(Color Color);

    /// <summary>
    /// Lower-case hexadecimal, the form in which the settings record a save's hash; another case
    /// would not compare equal.
    /// </summary>
    private static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    private static JObject Parse(string file) => JObject.Parse(File.ReadAllText(file));
}
