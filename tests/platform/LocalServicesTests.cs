/*
 * Checks the local reachability, remote config, analytics, link and database services, each test
 * in a PlatformRun of its own. Input goes in through the conditions text or a file in the run's
 * folder, and results are read from the service or from the files and journals it leaves there.
 * Conditions can be replaced in the middle of a run, which is how a test turns a fault on or off
 * without a restart.
 */
namespace Zorvat.Tests.OutsideServices;

public sealed class LocalServicesTests
{
    [Fact]
    public void Reachability_follows_the_conditions_while_the_game_runs()
    {
        using var run = new PlatformRun("""{ "Offline": true, "DelaySeconds": 2 }""");
        var reachability = run.Get<IReachability>();
        var heard = new List<ReachabilityStatus>();
        reachability.StatusChanged += heard.Add;

        reachability.ForceReverification();
        // With a delay of 2 seconds, 1.9 seconds leave the check pending and 2.1 seconds settle
        // it.
        run.Advance(1.9f);
        Assert.Equal([ReachabilityStatus.PendingVerification], heard);
        run.Advance(0.2f);
        Assert.Equal(ReachabilityStatus.Offline, reachability.Status);

        // The new text has no delay, so the next check is through after a single step.
        run.Conditions = "{}";
        reachability.ForceReverification();
        run.Step();
        Assert.Equal(ReachabilityStatus.Verified, heard[^1]);
    }

    /// <summary>
    /// The rows are JSON that breaks off, a key that does not exist and a value outside its set.
    /// The first two show that a half-readable "Offline" must not take the game offline.
    /// </summary>
    [Theory]
    [InlineData("""{ "Offline": tru""")]
    [InlineData("""{ "Ofline": true }""")]
    [InlineData("""{ "StoreFault": "Flooded" }""")]
    public void Malformed_conditions_are_ignored_with_one_warning(string text)
    {
        using var run = new PlatformRun(text);
        Assert.Equal(ReachabilityStatus.Verified, run.Get<IReachability>().Status);
        Assert.False(run.Get<IPrivateDns>().IsEnabled);
        Assert.Single(run.Entries, entry => entry.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void Remote_config_answers_at_once_and_shows_values_only_when_activated()
    {
        using var run = new PlatformRun();
        var file = run.Folder.File(LocalRemoteConfig.FileName);
        File.WriteAllText(file, """{ "level_1": { "at": "2030-01-01T00:00:00Z" }, "level_2": "[1]", "spins": 3 }""");
        var config = run.Get<IRemoteConfigService>();

        Assert.True(config.FetchAsync(TimeSpan.Zero).IsCompletedSuccessfully);
        Assert.Empty(config.GetKeysByPrefix(""));
        Assert.True(run.Await(config.ActivateAsync()));
        // An object comes back as compact JSON with its time left as the text it was, and a string
        // comes back without its quotes.
        Assert.Equal(["""{"at":"2030-01-01T00:00:00Z"}""", "[1]"], config.GetKeysByPrefix("level_").Select(config.GetValue));

        // A fetch that fails must leave the activated values in place, so "spins" still reads as
        // 3.
        File.WriteAllText(file, "[");
        var failure = Assert.Throws<RemoteConfigException>(() => run.Await(config.FetchAsync(TimeSpan.Zero)));
        Assert.Equal((RemoteConfigException.Unreadable, "3"), (failure.ErrorCode, config.GetValue("spins")));
    }

    [Fact]
    public void A_journal_holds_a_line_for_each_call_and_stays_within_its_cap()
    {
        using var run = new PlatformRun();
        // JSON writes a line break as two characters, so each entry takes about MaxBytes / 15 and
        // the 50 together over three times MaxBytes. Older lines therefore have to go for the
        // files to stay below 2.2 times the cap, while the newest must survive whole.
        for (var i = 0; i < 50; i++)
            run.Get<IProductAnalytics>().LogEvent("Won", new("level", i), new("padding", new string('\n', Journal.MaxBytes / 30)));

        var last = Journal.Read(run.Folder.Path, "analytics")[^1];
        Assert.Equal(("LogEvent", "Won", 49), ((string)last["call"]!, (string)last["name"]!, (int)last["parameters"]!["level"]!));
        Assert.InRange(new DirectoryInfo(run.Folder.File("journals")).GetFiles().Sum(file => file.Length), 1, Journal.MaxBytes * 2.2);
    }

    [Fact]
    public void A_journal_keeps_its_lines_in_order_and_form_and_has_them_all_once_the_game_has_quit()
    {
        using var run = new PlatformRun();
        var analytics = run.Get<IProductAnalytics>();
        var expected = new List<string>();
        for (var i = 0; i < 3000; i++)
        {
            analytics.LogEvent("Won", new("level", i), new("share", i + 0.5), new("mode", "sort \"a\""));
            var parameters = $$"""{"level":{{i}},"share":{{i}}.5,"mode":"sort \"a\""}""";
            expected.Add($$$"""{"time":"2030-03-04T12:00:00Z","call":"LogEvent","name":"Won","parameters":{{{parameters}}}}""");
            // Every hundredth round adds a second kind of call, which makes 3030 lines and shows
            // that both kinds share one order.
            if (i % 100 != 0) continue;
            analytics.SetUserProperty("level", $"{i}");
            expected.Add($$"""{"time":"2030-03-04T12:00:00Z","call":"SetUserProperty","name":"level","value":"{{i}}"}""");
        }

        // The file is compared once the runtime is disposed, since that is the moment by which all
        // lines are promised to be on disk.
        run.Runtime.Dispose();
        Assert.Equal(expected, File.ReadAllLines(Path.Combine(run.Folder.File("journals"), "analytics.jsonl")));
    }

    [Theory]
    [InlineData("https://example.org/a b?id=$(x)", "https://example.org/a%20b?id=$(x)")]
    [InlineData("http://example.org", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    [InlineData("https://store.invalid/app", null)]
    [InlineData("", null)]
    public void Only_real_https_addresses_are_opened(string url, string? opened)
    {
        using var run = new PlatformRun();
        Assert.Equal(opened is not null, run.Get<IUrlOpener>().Open(url));
        // SingleOrDefault gives null when nothing was opened and throws when the journal holds
        // more than one line, so a link opened twice fails too.
        Assert.Equal(opened, (string?)Journal.Read(run.Folder.Path, "links").SingleOrDefault()?["url"]);
    }

    [Fact]
    public void The_database_stores_a_record_or_says_that_it_did_not()
    {
        using var run = new PlatformRun();
        var database = run.Get<IReportDatabase>();
        var key = database.PushKey("reports");
        run.Await(database.SetJsonAsync("feedbacks", key, "{}"));
        Assert.Equal("{}", File.ReadAllText(run.Folder.File($"feedbacks/{key}.json")));
        Assert.NotEqual(key, database.PushKey("reports"));

        // The key becomes part of a file name, so one that would lead out of its folder is refused
        // with an exception.
        Assert.Throws<ArgumentException>(() => run.Await(database.SetJsonAsync("reports", "../settings", "{}")));
        run.Conditions = """{ "DatabaseFails": true }""";
        Assert.Throws<IOException>(() => run.Await(database.SetJsonAsync("reports", key, "{}")));
    }
}
