namespace Zorvat.Tests.SaveSystem;

public sealed class SaveDamageTests
{
    [Theory]
    [InlineData(1, 10)] // half of the temporary file
    [InlineData(2, 10)] // before the replacement
    [InlineData(3, 20)] // the same two, for the second origin
    [InlineData(4, 20)]
    public void A_disk_that_dies_during_a_commit_leaves_the_old_save_or_the_new(int failingOperation, int expectedCoins)
    {
        using var run = new SaveRun();
        TestData.SeedSave(new PurseSave { Coins = 10 });
        run.Start(DiskDyingAt(failingOperation)).Purse.Change(purse => purse.Coins = 20);
        run.EndFrame();
        Assert.NotEmpty(run.TakeErrors());

        run.RestartAfterKill();
        Assert.Equal(expectedCoins, run.Start().Purse.Save.Coins);
    }

    [Fact]
    public void A_complete_temporary_file_stands_in_for_a_missing_save_before_the_backup_does()
    {
        using var run = new SaveRun();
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
        var text = new string('x', 64);
        TestData.SeedSave(new PurseSave { Coins = 10 }, new DiarySave { Text = text });
        var good = File.ReadAllBytes(run.SavePath);
        File.Copy(run.SavePath, run.SavePath + ".bak");

        // Each cipher block in turn; the one flipped bit of a damaged vector can pass for content.
        var offsets = Enumerable.Range(0, good.Length / 16).Select(block => block * 16).ToList();
        var flipped = offsets.Select(offset => good.Select((value, index) => index == offset ? (byte)(value ^ 4) : value).ToArray());
        foreach (var damaged in flipped.Concat(offsets.Select(offset => good[..offset])).Append(good[..^1]))
        {
            File.WriteAllBytes(run.SavePath, damaged);
            run.Start();
            Assert.Equal((10, text), (run.Purse.Save.Coins, run.Diary.Save.Text));
            Assert.Contains(damaged, run.KeptCopies);
            Assert.NotEmpty(run.TakeErrors());
            run.RestartAfterKill();
        }
    }

    [Theory]
    [InlineData("Diary", 10, null)]
    [InlineData("Purse", Purse.StartCoins, "safe")]
    public void A_record_damaged_in_the_file_and_its_backup_starts_afresh_and_the_others_load(string damaged, int coins, string? text)
    {
        using var run = new SaveRun();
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
        File.Copy(run.SavePath, run.SavePath + ".bak");

        run.Start();
        Assert.Equal((coins, text), (run.Purse.Save.Coins, run.Diary.Save.Text));
        var copy = Assert.Single(Directory.GetFiles(run.Folder.Path, "save.dat.damaged-*"));
        Assert.Equal(original, File.ReadAllBytes(copy));
        var error = Assert.Single(run.TakeErrors()).Message;
        Assert.Contains(damaged, error);
        Assert.Contains(copy, error);
    }

    [Fact]
    public void A_component_that_refuses_its_record_costs_the_others_nothing_and_the_file_is_kept()
    {
        using var run = new SaveRun();
        TestData.SeedSave(new PurseSave { Coins = -1 }, new DiarySave { Text = "safe" });
        var original = File.ReadAllBytes(run.SavePath);

        run.Start();
        Assert.Equal((Purse.StartCoins, "safe", TimeSpan.Zero), (run.Purse.Save.Coins, run.Diary.Save.Text, run.Diary.TimeAway));
        Assert.Contains(run.TakeErrors(), error => error.Message.Contains("Could not insert into"));
        Assert.Equal([original], run.KeptCopies);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_copied_aside_is_not_replaced()
    {
        using var run = new SaveRun();
        File.WriteAllText(run.SavePath, "damaged");
        run.Start(DiskDyingAt(1)).TakeErrors();
        Assert.True(run.Container.Resolve<ISaveContext>().IsBlocked);
    }

    private static Action<DiContainer> DiskDyingAt(int operation) => container =>
    {
        container.Unbind<SaveFile>();
        container.BindInstance<SaveFile>(new DyingFile(operation));
    };

    private sealed class DyingFile(int failingOperation) : SaveFile(Application.DataFolder)
    {
        private int operations;

        public override void WriteToDisk(string fileName, byte[] bytes)
        {
            base.WriteToDisk(fileName, bytes[..(bytes.Length / 2)]);
            CountOperation();
            base.WriteToDisk(fileName, bytes);
        }

        public override void SafeCommitFile(string sourceFileName, string destinationFileName, string? backupFileName)
        {
            CountOperation();
            base.SafeCommitFile(sourceFileName, destinationFileName, backupFileName);
        }

        private void CountOperation()
        {
            if (++operations >= failingOperation) throw new IOException("No space left on device");
        }
    }
}
