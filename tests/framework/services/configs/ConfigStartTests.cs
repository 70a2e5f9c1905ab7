/*
 * Runs the config start-up from end to end and checks the filled record, the logged errors, the
 * analytics events and the cache file. A test prepares shipped resources and the values of
 * FakeRemote, then calls Start, which builds a new container, runs the fetch command and then the
 * apply command, and returns the record. Between two starts, run.Restart plays a new launch of the
 * game. What carries over is the run's folder, with cache.dat and its backup, and the remote
 * field, whose values stay until a test changes them.
 */
using System.Security.Cryptography;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Zorvat.Tests.ConfigSystem;

public sealed partial class ConfigStartTests
{
    /// <summary>
    /// One object plays both the remote service and the analytics, so a test sets values and reads
    /// the sent events in the same place.
    /// </summary>
    private readonly FakeRemote remote = new();

    [Fact]
    public void Shipped_values_fill_a_record_with_families_joined_in_name_order()
    {
        using var run = Run(cache: false);
        var record = Start(run);
        Assert.Equal((1, DayOfWeek.Friday), (record.Lives, record.TestDay));
        Assert.Equal([1, 2, 3], record.Waves);
        // TestDay has priority 5 and is processed before Lives, though it is declared after it.
        // The record's own PostProcess comes last, when its properties are filled.
        Assert.Equal(["TestDay", "Lives", "record"], record.PostProcessed);
    }

    [Theory]
    [InlineData("7", 7, 0)]
    [InlineData("seven", 1, 1)]
    [InlineData("", 1, 1)]
    public void A_remote_value_wins_unless_it_is_malformed(string text, int lives, int errors)
    {
        using var run = Run(cache: false);
        // The key differs in case from the property's "test_lives" and must still match it.
        remote.Values["TEST_lives"] = text;
        Assert.Equal(lives, Start(run).Lives);
        Assert.Equal(errors, run.TakeErrors().Count);
    }

    [Fact]
    public void A_key_that_nobody_knows_leaves_its_property_and_the_rest_is_filled()
    {
        using var run = TestRuntime.With(TestData.Config("TestDay", "\"Friday\""));
        var record = Start(run);
        // No value exists for test_lives, so Lives keeps the -1 of its initializer, and TestDay is
        // filled all the same.
        Assert.Equal((-1, DayOfWeek.Friday), (record.Lives, record.TestDay));
        Assert.Contains("No such key in ConfigFetcher: test_lives.", run.TakeErrors()[^1].Message);
    }

    [Fact]
    public void A_shipped_value_that_cannot_be_read_is_a_fault_of_the_game_and_keeps_its_trace()
    {
        using var run = TestRuntime.With(TestData.Config("test_lives", "seven"), TestData.Config("TestDay", "\"Friday\""));
        // The remote value is broken as well, so the shipped one is tried and fails too. That
        // second failure is the one reported, with a stack trace, and no "is refused" message is
        // logged.
        remote.Values["test_lives"] = "seven";
        Assert.Equal(-1, Start(run).Lives);
        var errors = run.TakeErrors();
        Assert.StartsWith("Exception while applying secondary (!!!) config values for key test_lives", errors[0].Message);
        Assert.Contains("   at ", errors[0].Message);
        Assert.DoesNotContain(errors, error => error.Message.Contains("is refused"));
    }

    [Fact]
    public void The_cache_carries_a_value_and_its_test_variant_into_runs_that_cannot_fetch()
    {
        using var run = Run(cache: true);
        remote.Values["test_lives"] = """_meta:{"type":"every_time","abTestName":"lives","abVariant":"b"}7""";
        Assert.Equal(7, Start(run).Lives);
        Assert.Equal(["ab_test_config_applied test_lives lives b"], remote.Events);
        // The meta is cut off the text and stored beside the value with its defaults filled in,
        // such as priority 0. The value stays a string, "7", and is parsed again at each start.
        Assert.Equal(
            """{"meta":{"type":"every_time","priority":0,"appVersion":null,"abTestName":"lives","abVariant":"b"},"value":"7"}""",
            CacheFile(run)["configs"]!["test_lives"]!.ToString(Newtonsoft.Json.Formatting.None));

        run.Restart();
        // The next fetch fails, so the 7 has to come from cache.dat, and the single message
        // carries the error code.
        remote.Fetch = Task.FromException(new RemoteConfigException(3, "offline"));
        Assert.Equal(7, Start(run).Lives);
        Assert.Equal("offline, so the kept and shipped configs are used (error code 3).", Assert.Single(run.TakeErrors()).Message);
    }

    [Theory]
    [InlineData(false, "7", 7)]
    [InlineData(true, "7", 7)]
    [InlineData(false, "seven", 1)]
    [InlineData(true, "seven", 1)]
    public void A_variant_is_cut_alike_with_or_without_the_cache_and_reported_only_once_applied(bool cache, string value, int lives)
    {
        using var run = Run(cache);
        // With two dollar signs, single braces are plain text and the doubled ones insert the
        // value. For 7 the text is _meta:{"abTestName":"lives","abVariant":"b"}7.
        remote.Values["test_lives"] = $$"""_meta:{"abTestName":"lives","abVariant":"b"}{{value}}""";
        Assert.Equal(lives, Start(run).Lives);
        // The variant is reported when its value was applied. For "seven" the shipped 1 is used
        // instead, so no event may be sent, and exactly one refusal is logged.
        Assert.Equal(lives == 7 ? ["ab_test_config_applied test_lives lives b"] : [], remote.Events);
        Assert.Equal(lives == 7 ? [] : [true],
            run.TakeErrors().Select(error => error.Message.StartsWith("The remote config: the value of \"test_lives\" is refused, ")));
    }

    [Fact]
    public void A_kept_value_that_fails_to_apply_gives_way_to_the_next_remote_one()
    {
        using var run = Run(cache: true);
        remote.Values["test_lives"] = """_meta:{"abTestName":"lives","abVariant":"b"}seven""";
        Assert.Equal(1, Start(run).Lives);
        Assert.StartsWith("The remote config: the value of \"test_lives\" is refused", Assert.Single(run.TakeErrors()).Message);
        // The refused value must leave the cache. Its meta is the same as that of the next remote
        // value, and between equals of this type the kept one wins, so a broken entry left here
        // would block the good 7.
        Assert.Null(CacheFile(run)["configs"]!["test_lives"]);

        run.Restart();
        remote.Values["test_lives"] = """_meta:{"abTestName":"lives","abVariant":"b"}7""";
        Assert.Equal(7, Start(run).Lives);
        Assert.Equal(["ab_test_config_applied test_lives lives b"], remote.Events);
    }

    [Fact]
    public void A_value_kept_from_an_earlier_run_that_no_longer_reads_is_refused_in_the_name_of_the_file_that_kept_it()
    {
        using var run = Run(cache: true);
        // The cache file holds UTF-16 text, so a file made by hand has to be written in the same
        // encoding.
        File.WriteAllBytes(run.Folder.File("cache.dat"), Encoding.Unicode.GetBytes("""
            {"configs":{"test_lives":{"meta":{"abTestName":"lives","abVariant":"b"},"value":"seven"}}}
            """));
        Assert.Equal(1, Start(run).Lives);
        // The value came from the kept file and not from the remote service, so the message begins
        // with the file's name.
        Assert.StartsWith("cache.dat: the value of \"test_lives\" is refused", Assert.Single(run.TakeErrors()).Message);
        Assert.Null(CacheFile(run)["configs"]!["test_lives"]);
    }

    [Fact]
    public void A_fresh_value_whose_meta_cannot_be_cut_leaves_the_kept_value_in_force_and_is_told_once()
    {
        using var run = Run(cache: true);
        File.WriteAllBytes(run.Folder.File("cache.dat"), Encoding.Unicode.GetBytes("""
            {"configs":{"test_lives":{"meta":{"abTestName":"lives","abVariant":"b"},"value":"7"}}}
            """));
        // The meta's brace is never closed, so the fresh text cannot be split and its type
        // every_time must not take effect.
        remote.Values["test_lives"] = "9_meta:{\"type\":\"every_time\" ";

        Assert.Equal(7, Start(run).Lives);
        var error = Assert.Single(run.TakeErrors()).Message;
        Assert.Contains("the value of \"test_lives\" is refused, and the one kept in cache.dat is used", error);
        Assert.DoesNotContain("every_time", error);
        // The failed fresh text must not push the kept entry out of the file either.
        Assert.Equal("7", (string?)CacheFile(run)["configs"]!["test_lives"]!["value"]);
    }

    [Fact]
    public void An_update_reaches_the_shipped_values_but_leaves_a_chosen_variant_in_place()
    {
        // The dictionary stays in a local because the test changes it below, to act as an update
        // that ships other values.
        var resources = Shipped(cache: true).ToDictionary();
        using var run = new TestRuntime(options => options with { ResourceOverrides = resources });
        // The space before the closing quotes keeps the value's own quote apart from the end of
        // the raw string.
        remote.Values["TestDay"] = """_meta:{"abTestName":"day","abVariant":"b"}"Monday" """;
        Start(run);

        (resources["Configs/test_lives"], resources["Configs/TestDay"]) = ("2", "\"Sunday\"");
        run.Restart();
        remote.Values.Clear();
        var record = Start(run);
        // Lives came from the shipped files at the first start and was not kept, so the new 2
        // shows through. TestDay was chosen by the remote service, so the kept Monday beats the
        // newly shipped Sunday.
        Assert.Equal((2, DayOfWeek.Monday), (record.Lives, record.TestDay));
    }

    [Fact]
    public void A_file_from_before_the_cache_kept_only_remote_choices_loses_its_shipped_copies_and_keeps_the_variants()
    {
        using var run = Run(cache: true);
        var plain = """{"type":"forever","priority":0,"appVersion":null,"abTestName":null,"abVariant":null}""";
        File.WriteAllBytes(run.Folder.File("cache.dat"), Encoding.Unicode.GetBytes("""
            {"configs":{
              "test_lives":{"meta":PLAIN,"value":"5"},
              "Test_Wave_":{"meta":PLAIN,"value":"[9]"},
              "TestDay":{"meta":{"abTestName":"day","abVariant":"b"},"value":"\"Monday\""}}}
            """.Replace("PLAIN", plain)));
        var record = Start(run);
        // The plain 5 and [9] are dropped for the shipped 1 and [1, 2, 3], since nothing in their
        // meta names a test. Monday carries a test name and stays.
        Assert.Equal((1, DayOfWeek.Monday), (record.Lives, record.TestDay));
        Assert.Equal([1, 2, 3], record.Waves);

        // A plain value that the remote service chose is kept from then on, as ever.
        run.Restart();
        remote.Values["test_lives"] = "7";
        Start(run);
        run.Restart();
        remote.Values.Clear();
        record = Start(run);
        // The remote values are gone by now, so the 7 comes from the file. A plain entry is thus
        // dropped from the older file but not from one that a start has since rewritten.
        Assert.Equal((7, DayOfWeek.Monday), (record.Lives, record.TestDay));
    }

    [Fact]
    public void An_unreadable_cache_file_is_replaced()
    {
        using var run = Run(cache: true);
        // The JSON itself is good, but its UTF-8 bytes make no sense when read as UTF-16. No
        // backup exists here, so the start falls back to the shipped 1 and then writes a readable
        // file.
        File.WriteAllText(run.Folder.File("cache.dat"), """{"configs":{}}""", Encoding.UTF8);
        Assert.Equal(1, Start(run).Lives);
        Assert.Single(run.TakeErrors());
        Assert.NotNull(CacheFile(run)["configs"]);
    }

    [Theory]
    [InlineData("noise")]
    [InlineData("cut")]
    [InlineData("empty")]
    [InlineData("null")]
    public void A_damaged_cache_file_is_set_aside_and_its_backup_keeps_the_chosen_variant(string damage)
    {
        using var run = Run(cache: true);
        var path = KeepChosenVariant(run);
        var good = File.ReadAllBytes(path);
        // Noise is a fixed byte pattern that wraps at 256: index 0 gives 11 and index 7 gives 270
        // - 256 = 14. The text "null" is a case of its own, because it is valid JSON and still
        // holds no cache.
        byte[] damaged = damage switch
        {
            "noise" => [.. Enumerable.Range(0, 64).Select(i => (byte)(i * 37 + 11))],
            "cut" => good[..(good.Length / 2)],
            "empty" => [],
            _ => Encoding.Unicode.GetBytes("null"),
        };
        File.WriteAllBytes(path, damaged);

        run.Restart();
        Assert.Equal(7, Start(run).Lives);
        var aside = Assert.Single(Directory.GetFiles(run.Folder.Path, "cache.dat.damaged-*"));
        // The damaged bytes are moved aside unchanged, and the one error names both the cache file
        // and the place they went to.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        var error = Assert.Single(run.TakeErrors()).Message;
        Assert.Contains(path, error);
        Assert.Contains(aside, error);

        // One more launch shows that the recovered variant was written back and does not depend on
        // a single lucky read of the backup.
        run.Restart();
        Assert.Equal(7, Start(run).Lives);
    }

    [Theory]
    [InlineData("cannot be opened")]
    [InlineData("cannot be set aside")]
    public void A_cache_file_that_cannot_be_opened_or_set_aside_stops_no_start_and_nothing_is_written_over_it_or_its_backup(string fault)
    {
        using var run = Run(cache: true);
        var path = KeepChosenVariant(run);
        var backup = File.ReadAllBytes(path + ".bak");
        // To be refused at opening, the file may keep its good content. To reach the step that
        // sets it aside it has to be damaged, hence the three odd bytes.
        var held = fault == "cannot be opened" ? File.ReadAllBytes(path) : [1, 2, 3];
        File.WriteAllBytes(path, held);
        if (fault == "cannot be set aside")
        {
            // The name set aside ends in the first 4 bytes of the content's SHA-256 hash, written
            // as 8 hex digits. A folder with something in it under that very name makes the move
            // fail. The name must be built just as the cache builds it, or the fault does not
            // occur.
            var aside = $"{path}.damaged-{Convert.ToHexStringLower(SHA256.HashData(held), 0, 4)}";
            Directory.CreateDirectory(Path.Combine(aside, "in the way"));
        }

        run.Restart();
        // FileShare.None keeps the file locked during this one start. In the other case the
        // resource is null, which a using statement accepts. The lock is gone before the bytes are
        // compared below.
        using (fault == "cannot be opened" ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None) : null)
            Assert.Equal(7, Start(run).Lives);
        Assert.Contains(path, Assert.Single(run.TakeErrors()).Message);
        // The start still yields 7, from the backup. The refusal is counted, and both files keep
        // their bytes, since writing over them could destroy the last copy of the variant.
        Assert.Equal(1, DiskRefusals.Current);
        Assert.Equal(held, File.ReadAllBytes(path));
        Assert.Equal(backup, File.ReadAllBytes(path + ".bak"));
    }

    [Fact]
    public void A_slow_fetch_is_given_five_seconds_and_its_unknown_keys_do_not_stop_the_cache_write()
    {
        using var run = Run(cache: true);
        // The fetch stays open until SetResult is called, so the first start has to run into its
        // time limit.
        var fetch = new TaskCompletionSource();
        remote.Fetch = fetch.Task;
        (remote.Values["unheard_of"], remote.Values["test_lives"]) = ("1", "7");
        Assert.Equal(1, Start(run).Lives);
        // The limit runs on the test clock, so five seconds pass there without a real wait.
        Assert.Equal(5, (Clock.UtcNow - TestRuntime.StartOfTime).TotalSeconds, tolerance: 0.1);
        Assert.False(File.Exists(run.Folder.File("cache.dat")));

        fetch.SetResult();
        run.Step();
        // The late end of the fetch is logged and the cache file is written at last, though no
        // property uses "unheard_of". The late 7 is not in it, as this run had already settled on
        // the shipped value.
        Assert.EndsWith("timedOut = True", run.TakeErrors()[0].Message);
        Assert.Null(CacheFile(run)["configs"]!["test_lives"]);
    }

    [Fact]
    public void A_text_parsed_ahead_is_handed_out_once_and_keeps_its_failure_for_the_fill()
    {
        using var run = new TestRuntime();
        IConfigParser parser = new Parser(new TypeCatalog([]));
        parser.ParseAhead("[1,2]", typeof(List<int>));
        // Broken text does not throw here. The failure is held back until ParseJson asks for that
        // text, where the caller can deal with it.
        parser.ParseAhead("[1,", typeof(List<int>));

        // Two records with the same text must not share one list.
        var first = parser.ParseJson<List<int>>("[1,2]");
        Assert.Equal([1, 2], first);
        // The list parsed ahead was used up by the first call, so the second call gets a list of
        // its own and a change to one cannot reach the other.
        Assert.NotSame(first, parser.ParseJson<List<int>>("[1,2]"));
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => parser.ParseJson<List<int>>("[1,"));
    }

    /// <summary>
    /// A record's checks of its values against each other see it whole, whatever the order in which its properties are declared:
    /// the same values give the same record, and the same refusals, in either order. Where two checks fail on one value that they
    /// share, that value alone is refused.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "a||a,b", "")]
    [InlineData("b", null, null, "b||a,b", "")]
    [InlineData("c", null, null, "a||a,b", "test_order")]
    [InlineData(null, null, "b", "a||a,b", "test_items")]
    [InlineData("c", null, "c", "c||c", "")]
    [InlineData("c", null, "b", "a||a,b", "test_order,test_items")]
    [InlineData("a", "b", "c", "a|b|a,b", "test_items")]
    [InlineData("c", "b", "c", "c||c", "test_hard")]
    public void A_check_against_another_property_sees_the_record_whole_in_either_order_of_declaration(
        string? order, string? hard, string? items, string filled, string refused)
    {
        // The two records differ in the order of their declarations, so the same expectation has
        // to hold for both.
        foreach (var record in (Type[])[typeof(OrderFirst), typeof(ItemsFirst)])
        {
            using var run = TestRuntime.With(
                TestData.Config("test_order", "[\"a\"]"), TestData.Config("test_hard", "[]"),
                TestData.Config("test_items", "[\"a\",\"b\"]"));
            // The remote object outlives the loop's first round, so its values are cleared before
            // the second.
            remote.Values.Clear();
            if (order is not null) remote.Values["test_order"] = $"[\"{order}\"]";
            if (hard is not null) remote.Values["test_hard"] = $"[\"{hard}\"]";
            if (items is not null) remote.Values["test_items"] = $"[\"{items}\"]";

            // Take order "c" against the shipped items a and b: c is unknown, so the order falls
            // back to the shipped "a" and test_order is refused. With order "a", hard "b" and
            // items "c", both checks fail on the items, so these alone fall back and the other two
            // stay.
            var (taken, hardOnes, kept) = ((IOrderOfItems)Start(run, record)).Values;
            Assert.Equal(filled, string.Join('|', new[] { taken, hardOnes, kept }.Select(values => string.Join(',', values))));
            // The keys are joined in the order of the messages, so the sequence of refusals is
            // checked as well as their set.
            Assert.Equal(refused, string.Join(',', run.TakeErrors().Select(error => QuotedKey().Match(error.Message).Groups[1].Value)));
        }
    }

    /// <summary>Starts twice, so that a remote variant (7 lives) is chosen and both the cache file and its backup keep it.</summary>
    /// <returns>The cache file's path.</returns>
    private string KeepChosenVariant(TestRuntime run)
    {
        remote.Values["test_lives"] = """_meta:{"abTestName":"lives","abVariant":"b"}7""";
        Start(run);
        run.Restart();
        // With no remote value left, the second start has to take the 7 from the file that the
        // first one wrote.
        remote.Values.Clear();
        Start(run);
        return run.Folder.File("cache.dat");
    }

    private static TestRuntime Run(bool cache) => TestRuntime.With(Shipped(cache));

    /// <summary>
    /// The wave files are spread over folders so that path order and name order differ: by path,
    /// a/test_wave_4 would come first and give 3, 1, 2. Wave 2 is an empty list and wave 3 is
    /// blank, and both must add nothing without breaking the join.
    /// </summary>
    private static (string Path, string Text)[] Shipped(bool cache) =>
    [
        (CacheSettings.Path, $$"""{"isCacheEnabled":{{(cache ? "true" : "false")}}}"""),
        TestData.Config("test_lives", 1),
        TestData.Config("TestDay", "\"Friday\""),
        ("Configs/a/test_wave_4", " [3] "),
        ("Configs/b/test_wave_1", "[1,2]"),
        ("Configs/test_wave_2", "[ ]"),
        ("Configs/test_wave_3", " "),
    ];

    /// <summary>
    /// Reading throws when the file is missing or is not a JSON object in UTF-16, so a call also
    /// proves that a good file was written.
    /// </summary>
    private static JObject CacheFile(TestRuntime run) =>
        JObject.Parse(Encoding.Unicode.GetString(File.ReadAllBytes(run.Folder.File("cache.dat"))));

    private TestConfig Start(TestRuntime run) => (TestConfig)Start(run, typeof(TestConfig));

    /// <summary>
    /// Plays the config part of one launch. The container is new each time, so nothing held in
    /// memory by an earlier start can reach this one, and what is remembered has to come from the
    /// disk or from the remote object.
    /// </summary>
    private object Start(TestRuntime run, Type record)
    {
        var container = new DiContainer();
        // The catalog names the types that may be found, so the one record under test is filled
        // and not the other config classes in this assembly.
        container.BindInstance(new TypeCatalog([record, typeof(ResourcesConfigs), typeof(BackendConfigsServiceProvider)]));
        container.BindInstance<IRemoteConfigService>(remote);
        container.Install(new ConfigsModuleInstaller());
        // The module is installed before its analytics binding is removed, so that events reach
        // the fake instead.
        container.Unbind<IAnalyticsWrapper>();
        container.BindInstance<IAnalyticsWrapper>(remote);
        container.Initialize();
        // The fetch must have ended or timed out before the values are applied, so the two
        // commands are awaited in turn.
        run.Await(container.Create<InitConfigsFetchingCommand>().Execute());
        run.Await(container.Create<ApplyFetchedConfigsCommand>().Execute());
        return container.Resolve(record);
    }

    [AutoConfigurable]
    private sealed class TestConfig : IPostProcessable
    {
        /// <summary>
        /// No shipped value is -1, so reading it back means that the property was not filled.
        /// </summary>
        [ConfigJsonProperty("test_lives", PostProcessor = typeof(Recorder))] public int Lives { get; set; } = -1;
        /// <summary>
        /// No key is given, so the property's own name, "TestDay", is the key.
        /// </summary>
        [ConfigJsonProperty(Priority = 5, PostProcessor = typeof(Recorder))] public DayOfWeek TestDay { get; set; }
        /// <summary>
        /// The prefix differs in case from the file names test_wave_1 to test_wave_4, which are
        /// matched all the same.
        /// </summary>
        [ConfigJsonProperty("Test_Wave_", IsMultiConfig = true)] public List<int> Waves { get; set; } = [];
        public List<string> PostProcessed { get; } = [];

        public void PostProcess() => PostProcessed.Add("record");
    }

    /// <summary>
    /// Lets one test read both records without knowing which of them it has.
    /// </summary>
    private interface IOrderOfItems
    {
        (List<string> Order, List<string> Hard, List<string> Items) Values { get; }
    }

    /// <summary>An order and a list of hard ones that may name only the items: the shape of the level orders and titles.</summary>
    private static void CheckOrder(string property, object value, List<string> items)
    {
        // The name is that of the property and not its config key. Items has no check of its own:
        // the two lists are checked against it, and naming it in Against lets a failure be laid on
        // the items when they are the value to refuse.
        if (property is "Order" or "Hard")
            ConfigCheck.Against(["Items"], () => ConfigCheck.AllKnown((List<string>)value, items.Contains, "an item"));
    }

    [AutoConfigurable]
    private sealed class OrderFirst : IChecksFilledValues, IOrderOfItems
    {
        [ConfigJsonProperty("test_order")] public List<string> Order { get; set; } = [];
        [ConfigJsonProperty("test_hard")] public List<string> Hard { get; set; } = [];
        [ConfigJsonProperty("test_items")] public List<string> Items { get; set; } = [];
        public (List<string>, List<string>, List<string>) Values => (Order, Hard, Items);

        /// <summary>
        /// Items is read at the moment of the check, so the result is right only once the whole
        /// record is filled. Here Items is declared last, which would expose a check made too
        /// early.
        /// </summary>
        public void Check(string property, object value) => CheckOrder(property, value, Items);
    }

    /// <summary>
    /// The same record with Items declared first, so that a check made during filling would judge
    /// the items before the order had arrived.
    /// </summary>
    [AutoConfigurable]
    private sealed class ItemsFirst : IChecksFilledValues, IOrderOfItems
    {
        [ConfigJsonProperty("test_items")] public List<string> Items { get; set; } = [];
        [ConfigJsonProperty("test_hard")] public List<string> Hard { get; set; } = [];
        [ConfigJsonProperty("test_order")] public List<string> Order { get; set; } = [];
        public (List<string>, List<string>, List<string>) Values => (Order, Hard, Items);

        public void Check(string property, object value) => CheckOrder(property, value, Items);
    }

    private sealed class Recorder : IConfigPostProcessor
    {
        /// <summary>
        /// The cast ties this processor to TestConfig. It notes the property's name, which makes
        /// the order of processing visible.
        /// </summary>
        public void Process(object container, PropertyInfo pi) => ((TestConfig)container).PostProcessed.Add(pi.Name);
    }

    private sealed class FakeRemote : IRemoteConfigService, IAnalyticsWrapper
    {
        public Dictionary<string, string> Values { get; } = [];
        public List<string> Events { get; } = [];
        /// <summary>
        /// Finished by default. A test puts in a failed task to play being offline, or an open one
        /// to play a slow network.
        /// </summary>
        public Task Fetch { get; set; } = Task.CompletedTask;

        public Task FetchAsync(TimeSpan cacheLifetime) => Fetch;

        public Task<bool> ActivateAsync() => Task.FromResult(true);

        /// <summary>
        /// The prefix is ignored and the keys are returned as they were written, so matching by
        /// name and case is left to the code under test.
        /// </summary>
        public IReadOnlyList<string> GetKeysByPrefix(string prefix) => [.. Values.Keys];

        /// <summary>
        /// An unknown key throws, so the code under test must ask with a listed key in its exact
        /// spelling.
        /// </summary>
        public string GetValue(string key) => Values[key];

        /// <summary>
        /// The event becomes one line, such as "ab_test_config_applied test_lives lives b". A
        /// missing parameter throws, so these three names are part of what is tested.
        /// </summary>
        public void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
            Events.Add($"{eventName} {parameters["config_name"]} {parameters["ab_test_name"]} {parameters["variant"]}");
    }

    /// <summary>
    /// The first group takes the key between the quotes, so for test_order it yields that name
    /// without the quotes. A message of another form gives an empty text, which would show up in
    /// the comparison.
    /// </summary>
    [GeneratedRegex("the value of \"([^\"]+)\" is refused")]
    private static partial Regex QuotedKey();
}
