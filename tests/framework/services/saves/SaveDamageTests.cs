/*
 * Damages saves in many ways and checks what the next start recovers, what it reports and which
 * damaged bytes it keeps aside. A test seeds or writes save.dat, and often its .bak or .tmp spare,
 * through SaveRun and TestData, then calls Start and reads the Purse and Diary records.
 * RestartAfterKill ends a run so that the next Start reads what is on the disk. Failing disks are
 * simulated by binding DyingFile in place of SaveFile, and a second origin by OtherFile. Errors
 * are taken from the run, usually as one line that has to name the losses.
 */
namespace Zorvat.Tests.SaveSystem;

public sealed class SaveDamageTests
{
    /// <summary>
    /// A commit makes two counted operations for each origin, a write and a replacement. At 1 and 2
    /// nothing has been replaced, so the old 10 coins load, even beside a complete temporary file.
    /// From 3 on, the first origin has already committed 20.
    /// </summary>
    [Theory]
    [InlineData(1, 10)] // half of the temporary file
    [InlineData(2, 10)] // before the replacement
    [InlineData(3, 20)] // the same two, for the second origin
    [InlineData(4, 20)]
    public void A_disk_that_dies_during_a_commit_leaves_the_old_save_or_the_new(int failingOperation, int expectedCoins)
    {
        using var run = new SaveRun();
        TestData.SeedSave(new PurseSave { Coins = 10 });
        // The change is only marked here; the commit that meets the failing disk comes with
        // EndFrame.
        run.Start(DiskDyingAt(failingOperation)).Purse.Change(purse => purse.Coins = 20);
        run.EndFrame();
        Assert.NotEmpty(run.TakeErrors());

        run.RestartAfterKill();
        // Start without the failing binding, so the reading uses an ordinary SaveFile.
        Assert.Equal(expectedCoins, run.Start().Purse.Save.Coins);
    }

    [Fact]
    public void A_complete_temporary_file_stands_in_for_a_missing_save_before_the_backup_does()
    {
        using var run = new SaveRun();
        // Each round moves the seeded file away, so in the end there is no save.dat, only a backup
        // with 10 coins and a temporary file with 20.
        foreach (var (extension, coins) in new[] { (".bak", 10), (".tmp", 20) })
        {
            TestData.SeedSave(new PurseSave { Coins = coins });
            File.Move(run.SavePath, run.SavePath + extension);
        }

        Assert.Equal(20, run.Start().Purse.Save.Coins);
    }

    [Fact]
    public void A_truncated_or_flipped_save_is_kept_and_its_backup_is_loaded()
    {
        using var run = new SaveRun();
        // Long enough to fill several blocks of 16 bytes, so that the damage below also falls
        // inside the diary's content.
        var text = new string('x', 64);
        TestData.SeedSave(new PurseSave { Coins = 10 }, new DiarySave { Text = text });
        var good = File.ReadAllBytes(run.SavePath);
        File.Copy(run.SavePath, run.SavePath + ".bak");

        // Each cipher block in turn; the one flipped bit of a damaged vector can pass for content.
        var offsets = Enumerable.Range(0, good.Length / 16).Select(block => block * 16).ToList();
        // One copy for each block, with a single bit changed in the block's first byte.
        var flipped = offsets.Select(offset => good.Select((value, index) => index == offset ? (byte)(value ^ 4) : value).ToArray());
        // Last, noise that changes only the coins, which the frame cannot tell.
        var cuts = offsets.Select(offset => good[..offset]).Append(good[..^1]);
        // The cuts include the empty file, at offset 0, and the whole file less its last byte.
        foreach (var damaged in flipped.Concat(cuts).Append(TestData.NoiseInNumber(good, "Purse", "Coins")))
        {
            // Only the save is damaged in each round. The backup has to outlive them all, or later
            // rounds would find neither the coins nor the text.
            File.WriteAllBytes(run.SavePath, damaged);
            run.Start();
            Assert.Equal((10, text), (run.Purse.Save.Coins, run.Diary.Save.Text));
            // The exact damaged bytes must be among the copies, not merely some copy.
            Assert.Contains(damaged, run.KeptCopies);
            Assert.NotEmpty(run.TakeErrors());
            run.RestartAfterKill();
        }
    }

    [Fact]
    public void A_save_damaged_at_every_start_keeps_only_the_newest_few_copies_aside()
    {
        using var run = new SaveRun();
        TestData.SeedSave(new PurseSave { Coins = 10 });
        File.Copy(run.SavePath, run.SavePath + ".bak");
        List<byte[]> damages = [];
        for (var start = 0; start < 10; start++)
        {
            // Adding the start makes each damage different, so that the copies can be told apart:
            // the first bytes are 0, 1, 2 and so on. The cast keeps the lowest eight bits.
            damages.Add([.. Enumerable.Range(0, 64).Select(i => (byte)(i * 37 + start))]);
            File.WriteAllBytes(run.SavePath, damages[^1]);
            Assert.Equal(10, run.Start().Purse.Save.Coins);
            run.TakeErrors();
            run.RestartAfterKill();
        }

        // Each start kept the damaged file; the backup, whole, needed no copy beyond the first.
        var kept = run.KeptCopies.ToList();
        // Ten damaged starts leave no more than the limit, so the older copies have been removed.
        Assert.Equal(BackedUpFile.KeptCopies, kept.Count);
        // The last three damages must be among the kept ones, which shows that the oldest go
        // first.
        Assert.All(damages[^3..], damage => Assert.Contains(damage, kept));
    }

    /// <summary>
    /// The damaged record falls back to its start, no text or StartCoins, while the other one keeps
    /// what was saved.
    /// </summary>
    [Theory]
    [InlineData("Diary", 10, null)]
    [InlineData("Purse", Purse.StartCoins, "safe")]
    public void A_record_damaged_in_the_file_and_its_backup_starts_afresh_and_the_others_load(string damaged, int coins, string? text)
    {
        using var run = new SaveRun();
        // The long text gives the diary a block of its own, which FlippedInside can damage without
        // touching the purse.
        TestData.SeedSave(new PurseSave { Coins = 10 }, new DiarySave { Text = damaged == "Diary" ? new('x', 64) : "safe" });
        if (damaged == "Purse")
        {
            // Too small to hold a block of its own, so the record is spoilt as a careless editor would.
            run.WritePlainSave("""{"header":{"serializationVersion":11},"Purse":{"Coins":"ten"},"Diary":{"Text":"safe"}}""");
        }
        else
        {
            File.WriteAllBytes(run.SavePath, TestData.FlippedInside(File.ReadAllBytes(run.SavePath), damaged));
        }

        var original = File.ReadAllBytes(run.SavePath);
        // The backup gets the same damage, so no spare can supply the record and it has to start
        // afresh.
        File.Copy(run.SavePath, run.SavePath + ".bak");

        run.Start();
        Assert.Equal((coins, text), (run.Purse.Save.Coins, run.Diary.Save.Text));
        // The save and the backup hold the same bytes, and one copy serves for both.
        var copy = Assert.Single(Directory.GetFiles(run.Folder.Path, "save.dat.damaged-*"));
        Assert.Equal(original, File.ReadAllBytes(copy));
        var error = Assert.Single(run.TakeErrors()).Message;
        Assert.Contains(damaged, error);
        Assert.Contains(copy, error);
    }

    /// <summary>
    /// The place of the header, or its absence, costs nothing and is not reported. Bytes after the
    /// end cost no record but are reported. A repeated record is not taken at all, neither with 10
    /// coins nor with 99.
    /// </summary>
    [Theory]
    [InlineData("header last", 10, "safe", null)]
    [InlineData("no header", 10, "safe", null)]
    [InlineData("repeated", Purse.StartCoins, "safe", "Purse could not be read (it is repeated")]
    [InlineData("bytes after the end", 10, "safe", "3 bytes after its end")]
    [InlineData("damage over two records", Purse.StartCoins, null, "Purse could not be read|Diary could not be read")]
    public void A_document_costs_only_the_records_that_cannot_be_read_and_its_line_names_each(
        string shape, int coins, string? text, string? says)
    {
        using var run = new SaveRun();
        var header = SaveRun.Element("header", """{"serializationVersion":11}""");
        var purse = SaveRun.Element("Purse", """{"Coins":10}""");
        var diary = SaveRun.Element("Diary", """{"Text":"safe"}""");
        // Built element by element, since an ordinary save would not give these shapes.
        byte[] document = shape switch
        {
            "header last" => SaveRun.Document(purse, diary, header),
            "no header" => SaveRun.Document(purse, diary),
            "repeated" => SaveRun.Document(header, purse, diary, SaveRun.Element("Purse", """{"Coins":99}""")),
            "bytes after the end" => [.. SaveRun.Document(header, purse, diary), 1, 2, 3],

            // Both frames run past the file, so reading takes up again only at the record after them.
            _ => SaveRun.Document(header, SaveRun.Element("Purse", """{"Coins":10}""", broken: true),
                SaveRun.Element("Diary", """{"Text":"safe"}""", broken: true), SaveRun.Element("Gone", "{}")),
        };
        run.WriteDocumentSave(document);
        var original = File.ReadAllBytes(run.SavePath);

        run.Start();
        Assert.Equal((coins, text), (run.Purse.Save.Coins, run.Diary.Save.Text));
        var errors = run.TakeErrors().Select(error => error.Message).ToList();
        // No expected words means a shape that is read in silence, so there is neither an error
        // nor a copy to look for.
        if (says is null)
        {
            Assert.Empty(errors);
            return;
        }

        var error = Assert.Single(errors);
        // The bar separates parts that must all stand in the one line; two lost records do not
        // make two lines.
        Assert.All(says.Split('|'), part => Assert.Contains(part, error));
        // Of the shapes that get this far, only the one with bytes after its end keeps the 10
        // coins, so its line must not speak of an unreadable record.
        if (coins == 10)
            Assert.DoesNotContain("could not be read", error);
        Assert.Contains(original, run.KeptCopies);
    }

    /// <summary>
    /// The early cut ends within the purse's name, so neither record can be recognised and both
    /// count as missing. The late one leaves the name but cuts the content, so the purse is
    /// unreadable and only the diary is missing.
    /// </summary>
    [Theory]
    [InlineData(false, "Purse, Diary were missing and start afresh")] // in its name
    [InlineData(true, "Purse could not be read (the file is damaged from it up to the end) and starts afresh; "
        + "Diary was missing and starts afresh")] // on a zero byte
    public void A_save_and_its_backup_cut_in_a_record_name_it_and_every_record_after_it_as_lost(bool isCutLate, string says)
    {
        using var run = new SaveRun();
        var diary = SaveRun.Element("Diary", """{"Text":"safe"}""");
        var document = SaveRun.Document(SaveRun.Element("header", """{"serializationVersion":11}"""),
            SaveRun.Element("Purse", """{"Coins":10}"""), diary);
        // The late cut takes away the whole diary and a few bytes more, which reach into the end
        // of the purse.
        run.WriteDocumentSave(document[..(isCutLate ? document.Length - diary.Length - 4 : document.Length / 2)]);
        // The backup is cut at the same place, so it has nothing to add.
        File.Copy(run.SavePath, run.SavePath + ".bak");

        run.Start();
        Assert.Equal((Purse.StartCoins, null), (run.Purse.Save.Coins, run.Diary.Save.Text));
        var line = Assert.Single(run.TakeErrors()).Message;
        Assert.Contains(says, line);
    }

    /// <summary>
    /// With .tmp damaged, the purse comes from it with 20 coins and the diary from the older
    /// backup. With .bak damaged and the save unreadable, the backup still gives its 10 coins, but
    /// no file is left to supply the diary.
    /// </summary>
    [Theory]
    [InlineData(".tmp", 20)] // a write cut short, beside a whole backup
    [InlineData(".bak", 10)] // an unreadable save, beside a backup with a damaged record
    public void A_damaged_spare_gives_what_it_has_the_other_spare_the_rest_and_one_line_names_the_loss_and_each_copy(
        string damaged, int coins)
    {
        using var run = new SaveRun();
        // Two generations with different coins and letters, so the result shows which file each
        // record came from.
        TestData.SeedSave(new PurseSave { Coins = 10 }, new DiarySave { Text = new('x', 64) });
        var backup = File.ReadAllBytes(run.SavePath);
        TestData.SeedSave(new PurseSave { Coins = 20 }, new DiarySave { Text = new('y', 64) });
        var spare = File.ReadAllBytes(run.SavePath);
        if (damaged == ".tmp")
        {
            // Through the sums at its end and into the diary.
            File.WriteAllBytes(run.SavePath + ".tmp", spare[..^128]);
            File.WriteAllBytes(run.SavePath + ".bak", backup);
            // A spare is only looked at when the save fails, here by being absent.
            File.Delete(run.SavePath);
        }
        else
        {
            File.WriteAllBytes(run.SavePath + ".bak", TestData.FlippedInside(backup, "Diary"));
            File.WriteAllText(run.SavePath, "damaged");
        }

        run.Start();
        // The line has to say where the diary came from, or that it was lost.
        var lost = damaged == ".tmp" ? "and was taken from save.dat.bak" : "and starts afresh";
        Assert.Equal((coins, damaged == ".tmp" ? new string('x', 64) : null), (run.Purse.Save.Coins, run.Diary.Save.Text));
        // One line, though both origins read the one damaged file, and it says why that file could not be read.
        var line = Assert.Single(run.TakeErrors()).Message;
        Assert.Contains("Diary could not be read", line);
        Assert.Contains(lost, line);
        if (damaged == ".bak")
            Assert.StartsWith("save.dat could not be read (Unexpected character", line);
        // Compared by content, because the unreadable save.dat may have a copy of its own beside
        // that of the spare. Exactly one copy may hold the spare's bytes.
        var copy = Assert.Single(Directory.GetFiles(run.Folder.Path, "save.dat.damaged-*"),
            path => File.ReadAllBytes(path).SequenceEqual(File.ReadAllBytes(run.SavePath + damaged)));
        Assert.Contains($"save.dat{damaged} as {copy}", line);
    }

    /// <summary>
    /// The remote save is whole and has a diary, "far", but the local one is taken and has no
    /// spares. Its lost diary stays empty: filling it from the other origin would mix two different
    /// saves.
    /// </summary>
    [Fact]
    public void A_damaged_save_is_completed_from_its_own_spares_whichever_origin_the_solver_takes()
    {
        using var run = new SaveRun();
        TestData.SeedSave(new PurseSave { Coins = 30 }, new DiarySave { Text = "far" });
        var remote = run.Folder.File("remote.dat");
        // Moved away before the local save is seeded, which would otherwise take its place at the
        // same path.
        File.Move(run.SavePath, remote);
        TestData.SeedSave(new PurseSave { Coins = 10 }, new DiarySave { Text = new('x', 64) });
        File.WriteAllBytes(run.SavePath, TestData.FlippedInside(File.ReadAllBytes(run.SavePath), "Diary"));

        run.Start(container =>
        {
            // The existing binding is removed first, and then each origin gets a worker under its
            // own id.
            container.Unbind<ISaveIoWorker>();
            container.BindInstance<ISaveIoWorker>(new OtherFile(remote)).WithId(nameof(SaveOrigin.Remote));
            container.Bind<ISaveIoWorker, LocalSaveWorker>().WithId(nameof(SaveOrigin.Local));
        });
        Assert.Equal((10, null), (run.Purse.Save.Coins, run.Diary.Save.Text));
        Assert.Contains("Diary could not be read", Assert.Single(run.TakeErrors()).Message);
    }

    /// <summary>
    /// The stored -1 is below both limits. With a least of 0 a fresh purse is accepted; with 6 even
    /// its 5 coins are too few, so the purse is left at 0.
    /// </summary>
    [Theory]
    [InlineData(0, Purse.StartCoins, "and Purse starts afresh until then")]
    [InlineData(6, 0, "Purse could not start afresh either (5 coins are fewer than the least of 6.)")]
    public void A_record_that_its_component_refuses_by_its_config_is_kept_as_stored_until_a_run_that_takes_it(
        int least, int coins, string ending)
    {
        using var run = new SaveRun();
        TestData.SeedSave(new PurseSave { Coins = -1 }, new DiarySave { Text = "safe" });
        // The backup holds the same -1, so the spare is refused for the same reason.
        File.Copy(run.SavePath, run.SavePath + ".bak");

        run.Start(container => container.BindInstance(new PurseRules(least)));
        Assert.Equal((coins, "safe", TimeSpan.Zero), (run.Purse.Save.Coins, run.Diary.Save.Text, run.Diary.TimeAway));
        var line = Assert.Single(run.TakeErrors()).Message;
        Assert.StartsWith($"Purse could not take Purse (-1 coins are fewer than the least of {least}.), and its spare copies fail", line);
        Assert.EndsWith(ending, line);
        // A refusal by the rules is no damage to the file, so the line does not call it that and
        // no copy is set aside.
        Assert.DoesNotContain("damaged", line);
        Assert.Empty(run.KeptCopies);

        // The run goes on and saves; the record that it could not take is written as it was read, not the fresh purse.
        run.Purse.Change(purse => purse.Coins = 7);
        // The diary's change shows on the next start that the save did take place.
        run.Diary.Change(diary => diary.Text = "later");
        run.EndFrame();
        run.RestartAfterKill();
        // A limit of -10 admits the stored record. It comes back as -1 and not 7, so the purse
        // changed in the meantime was not written over it.
        run.Start(container => container.BindInstance(new PurseRules(-10)));
        Assert.Equal((-1, "later"), (run.Purse.Save.Coins, run.Diary.Save.Text));
    }

    [Fact]
    public void A_record_that_its_component_refuses_is_taken_from_a_spare_copy_that_it_takes_and_the_file_is_kept()
    {
        using var run = new SaveRun();
        // This becomes the backup; the save seeded after it holds the value that the component
        // refuses.
        TestData.SeedSave(new PurseSave { Coins = 10 }, new DiarySave { Text = "safe" });
        File.Move(run.SavePath, run.SavePath + ".bak");
        TestData.SeedSave(new PurseSave { Coins = -1 }, new DiarySave { Text = "safe" });
        var original = File.ReadAllBytes(run.SavePath);

        run.Start();
        Assert.Equal((10, "safe"), (run.Purse.Save.Coins, run.Diary.Save.Text));
        Assert.Contains("Purse could not take Purse from save.dat (-1 coins", Assert.Single(run.TakeErrors()).Message);
        // Here the refused value gives way to the spare's 10 coins, so the file that held it is
        // kept aside.
        Assert.Contains(original, run.KeptCopies);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_copied_aside_is_not_replaced()
    {
        using var run = new SaveRun();
        File.WriteAllText(run.SavePath, "damaged");
        // Failing from the first operation, the disk refuses even the copy of the damaged file.
        var errors = run.Start(DiskDyingAt(1)).TakeErrors().Select(error => error.Message).ToList();
        // With no copy made, the damaged file is the only trace of the old progress, so saving is
        // blocked and cannot overwrite it.
        Assert.True(run.Container.Resolve<ISaveContext>().IsBlocked);

        // The progress of this run is lost as on a refusing disk, and told as such, once and not at every save.
        Assert.Equal(1, DiskRefusals.Current);
        // A change and the end of a frame would normally lead to a save. Under the block it must
        // pass without a new message.
        run.Purse.Change(purse => purse.Coins = 20);
        run.EndFrame();
        Assert.DoesNotContain(run.Messages, message => message.StartsWith("Save was not performed"));

        // Told once, in the line about the damage, and not again as a failure of its own.
        Assert.Contains("could not be copied aside (No space left on device)", Assert.Single(errors, error => error.Contains("copied")));
        Assert.DoesNotContain(errors, error => error.Contains("IOException"));
    }

    /// <summary>
    /// An origin backed by one given file, for reading only.
    /// </summary>
    private sealed class OtherFile(string path) : ISaveIoWorker
    {
        public Task<byte[]?> Read(string? key) => Task.FromResult(SafeFile.ReadIfExists(path));

        /// <summary>
        /// Reports success without writing, so a run cannot change the prepared file.
        /// </summary>
        public Task<bool> Write(byte[] data, string? key) => Task.FromResult(true);
    }

    /// <summary>
    /// Swaps the file service in the container, so it has to be passed to Start and applied before
    /// the saves are read.
    /// </summary>
    private static Action<DiContainer> DiskDyingAt(int operation) => container =>
    {
        container.Unbind<SaveFile>();
        container.BindInstance<SaveFile>(new DyingFile(operation));
    };

    /// <summary>
    /// Counts the writes and the replacements together, across the origins that share this
    /// instance.
    /// </summary>
    private sealed class DyingFile(int failingOperation) : SaveFile(Application.DataFolder)
    {
        private int operations;

        public override void WriteToDisk(string fileName, byte[] bytes)
        {
            // Half of the bytes are on the disk when the count may throw, which leaves a file cut
            // short. If it does not throw, the whole content is written over them.
            base.WriteToDisk(fileName, bytes[..(bytes.Length / 2)]);
            CountOperation();
            base.WriteToDisk(fileName, bytes);
        }

        public override void SafeCommitFile(string sourceFileName, string destinationFileName, string? backupFileName)
        {
            // Counted before the replacement, so a failure leaves both the finished source file
            // and the old destination as they were.
            CountOperation();
            base.SafeCommitFile(sourceFileName, destinationFileName, backupFileName);
        }

        private void CountOperation()
        {
            // The comparison keeps failing after the first failure, as a dead disk does. With 3,
            // the first write and replacement succeed, and the second write and what follows it
            // throw.
            if (++operations >= failingOperation) throw new IOException("No space left on device");
        }
    }
}
