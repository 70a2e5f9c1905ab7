/*
 * Pins down the save format from both sides: the exact bytes of the file, and what the parser
 * accepts, converts or refuses. Some tests go through a whole SaveRun, writing a file before Start
 * or restarting to read one back. Others build a SaveParser on a TypeCatalog of their own, because
 * the catalog's classes and their order decide which class owns a key. The expected bytes are put
 * together by hand, so that a change in the writer can't also change the expectation.
 */
using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvat.Tests.SaveSystem;

public sealed class SaveFormatTests
{
    [Fact]
    public void The_file_is_a_random_vector_and_aes_cbc_over_bson()
    {
        using var run = new SaveRun();
        TestData.SeedSave(new PurseSave { Coins = 7 });
        var file = File.ReadAllBytes(run.SavePath);

        var keys = JObject.Parse(Resources.ReadText("Settings/SaveKeySettings"));
        using var aes = Aes.Create();
        // The key isn't stored as such: it is derived from two settings values with 1000 rounds of
        // PBKDF2 over SHA-1, cut to 16 bytes, which makes this AES-128. Changing any of these
        // makes existing files unreadable.
        aes.Key = Rfc2898DeriveBytes.Pbkdf2((byte[])keys["KeyData"]!, (byte[])keys["Sgs"]!, 1000, HashAlgorithmName.SHA1, 16);
        var saveDate = BitConverter.GetBytes(new DateTimeOffset(TestRuntime.StartOfTime).ToUnixTimeMilliseconds());
        // Each BSON element is a type byte, a name ended by a zero and a little-endian value: 0x09
        // is a date in 64-bit milliseconds, 0x10 a 32-bit integer.
        var header = Document([0x09, .. "saveDate\0"u8, .. saveDate, 0x10, .. "serializationVersion\0"u8, .. BitConverter.GetBytes(11)]);
        var purse = Document([0x10, .. "Coins\0"u8, .. BitConverter.GetBytes(7)]);

        // The record of sums ends the file: each record's bytes, then the entries before its own.
        byte[] entries = [.. Sum("header\0"u8, header), .. Sum("Purse\0"u8, purse)];
        var sums = Document([.. entries, .. Sum("_sums\0"u8, entries)]);
        Assert.Equal(Document([0x03, .. "header\0"u8, .. header, 0x03, .. "Purse\0"u8, .. purse, 0x03, .. "_sums\0"u8, .. sums]),
            aes.DecryptCbc(file[16..], file[..16]));

        TestData.SeedSave(new PurseSave { Coins = 7 });
        // The same record saved again must give other bytes, since each write draws a new vector.
        Assert.NotEqual(file, File.ReadAllBytes(run.SavePath));

        // The length counts its own four bytes and the closing zero, hence the 5. The purse's
        // element takes 1 + 6 + 4 = 11 bytes, so its document declares 16.
        static byte[] Document(byte[] elements) => [.. BitConverter.GetBytes(elements.Length + 5), .. elements, 0];
        // A sum is a BSON binary element (0x05) of subtype 0 that holds the first 8 bytes of the
        // SHA-256 hash.
        static byte[] Sum(ReadOnlySpan<byte> key, byte[] bytes) =>
            [0x05, .. key, .. BitConverter.GetBytes(8), 0, .. SHA256.HashData(bytes)[..8]];
    }

    [Fact]
    public void A_record_comes_back_as_it_was_saved()
    {
        using var run = new SaveRun().Start();
        var diary = new DiarySave { Day = DayOfWeek.Friday, Written = Clock.UtcNow, Pages = [2, 3], Pets = [new Cat("Мурка")] };
        run.Diary.Deserialize(diary, default);
        var json = run.Container.Resolve<ISaveParser>().ToJson(run.Container.Resolve<ISaver>().CreateSave().Result!);
        Assert.Equal(["header", "Purse", "Diary"], json.Properties().Select(property => property.Name));
        Assert.Equal("Friday", (string?)json["Diary"]!["Day"]);
        // A stored JSON null would come back as a token and fail here, so this proves that the
        // empty property is left out altogether.
        Assert.Null(json["Diary"]!["Text"]);

        run.Restart();
        // Compared as JSON because DiarySave is a class without value equality.
        Assert.Equal(JsonConvert.SerializeObject(diary), JsonConvert.SerializeObject(run.Start().Diary.Save));
    }

    [Fact]
    public void A_plain_text_save_loads_with_a_warning_and_passes_through_the_converters_in_order()
    {
        using var run = new SaveRun();
        run.WritePlainSave("""{"header":{"saveDate":"2030-03-04T11:00:00Z","serializationVersion":"9"},"Purse":{"Coins":1},"Gone":{}}""");
        run.Start(container =>
        {
            // Added out of order to show that the goal versions set the order. The save is at
            // version 9, so that converter is skipped: 1 becomes 1 * 100 + 10 = 110, then 110 *
            // 100 + 11 = 11011.
            foreach (var goal in new[] { 11, 9, 10 }) container.Resolve<ISaveConverter>().AddConverter(new AppendGoalToCoins(goal));
        });

        Assert.Equal(11011, run.Purse.Save.Coins);
        Assert.Equal(TimeSpan.FromHours(1), run.Diary.TimeAway);
        Assert.Contains("Can not decrypt save. May be, raw data is a text string", run.Messages);
    }

    [Fact]
    public void A_save_below_the_minimum_version_starts_a_new_player()
    {
        using var run = new SaveRun();
        run.WritePlainSave("""{"header":{"serializationVersion":7},"Purse":{"Coins":99}}""");
        Assert.Equal(Purse.StartCoins, run.Start().Purse.Save.Coins);
    }

    /// <summary>
    /// Each row meets a different check: a type outside the catalog, a catalog type that is no Pet,
    /// a record that is null, a second header, and nesting beyond the reader's depth limit.
    /// </summary>
    [Theory]
    [InlineData("""{"Diary":{"Pets":[{"$type":"System.Text.StringBuilder"}]}}""", "not one of the game's types")]
    [InlineData("""{"Diary":{"Pets":[{"$type":"Zorvat.Tests.SaveSystem.PurseSave, Zorvat.Tests"}]}}""", "is not compatible")]
    [InlineData("""{"Purse":null}""", "is not ISaveComponent!")]
    [InlineData("""{"header":{"serializationVersion":11},"Purse":{"Coins":99},"header":{"serializationVersion":11}}""", "Duplicate header")]
    [InlineData("""{"Purse":DEEP}""", "MaxDepth")]
    public void A_hostile_save_is_refused(string json, string reason)
    {
        using var run = new SaveRun();
        // The deep nesting is put in here, which keeps 100,000 brackets out of the test's data;
        // the other rows have nothing to replace.
        run.WritePlainSave(json.Replace("DEEP", new string('[', 100_000)));
        run.Start();
        Assert.Contains(run.TakeErrors(), error => error.Message.Contains(reason));
    }

    [Fact]
    public void A_key_taken_over_by_a_later_class_leaves_the_earlier_class_out_of_the_file()
    {
        using var run = new TestRuntime();
        // NewPurseSave comes last and has the same key as PurseSave, so it takes the key for
        // reading, and a PurseSave in the model is not written.
        var parser = new SaveParser(new TypeCatalog([typeof(PurseSave), typeof(DiarySave), typeof(NewPurseSave)]));
        var json = parser.ToJson(new SaveModel(SerializationHeader.Now(), [new PurseSave { Coins = 1 }, new DiarySave()]));
        Assert.Equal(["header", "Diary"], json.Properties().Select(property => property.Name));
        Assert.IsType<NewPurseSave>(Assert.Single(parser.FromJson(JObject.Parse("""{"Purse":{}}"""))!.Components));
    }

    [Fact]
    public void A_detached_record_is_written_later_in_its_place_and_the_others_as_they_were_when_asked()
    {
        using var run = new TestRuntime();
        var parser = new SaveParser(new TypeCatalog([typeof(PurseSave), typeof(LogbookSave), typeof(DiarySave)]));
        var purse = new PurseSave { Coins = 1 };
        var model = new SaveModel(SerializationHeader.Now(), [purse, new LogbookSave { Entries = [3, 4] }, new DiarySave()]);
        var whole = parser.ToJson(model);

        var pending = parser.Prepare(model);
        // Prepare has already captured the purse, so this change must not show in the JSON that
        // Complete gives on the other thread.
        purse.Coins = 2;
        JObject? json = null;
        var writer = new Thread(() => json = pending.Complete());
        writer.Start();
        writer.Join();

        Assert.Equal(["header", "Purse", "Logbook", "Diary"], json!.Properties().Select(property => property.Name));
        Assert.Equal(whole.ToString(Formatting.None), json.ToString(Formatting.None));
        Assert.Equal([3, 4], json["Logbook"]!["Entries"]!.Values<int>());
        // Completing again returns the finished object and does not build a second one.
        Assert.Same(json, pending.Complete());
    }

    [SaveComponent("Purse")]
    private sealed class NewPurseSave : ISaveComponent;

    [SaveComponent("Logbook")]
    private sealed class LogbookSave : IDetachedSaveComponent
    {
        public List<int> Entries { get; set; } = [];
    }

    private sealed class AppendGoalToCoins(int goal) : IncrementalSaveConverter
    {
        public override int GoalVersion => goal;

        /// <summary>
        /// Appends two digits per step, so the final number shows which converters ran and in what
        /// order.
        /// </summary>
        protected override void ConvertInternal(JObject json) => json["Purse"]!["Coins"] = (int)json["Purse"]!["Coins"]! * 100 + goal;
    }
}
