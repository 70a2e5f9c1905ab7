/*
 * Sends bug reports through the support window of a paused level and checks what is stored, what
 * the player's choice leads to and that the game can go on. A shared helper opens the window and
 * types the text; the tests then tap a button and step until the window has closed. Stored reports
 * are read back as JSON files from the "reports" folder of the game.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Zorvat.Tests.Journeys;

public sealed class ReportJourneys
{
    [Fact]
    public void ABugReportIsAFileWithTheSaveTheLogAndAPictureAndTheGameGoesOn()
    {
        using var game = Writing("The red bottle is stuck");
        var levelTime = game.Get<LevelTimeProvider>().Time;
        Log.Warning("Strange bottle №7");
        game.Advance(2);
        game.Shoot("support-form");
        // Two seconds have passed with the window open, yet the level's clock must not have moved,
        // or writing a report would cost the player time.
        Assert.Equal(levelTime, game.Get<LevelTimeProvider>().Time);

        game.Tap("support_send");
        game.StepUntil(() => !game.IsOpen<ZorvatSupportWindow>());

        var report = Assert.Single(Records(game, "reports"));
        Assert.Equal("Description DeviceId Device OS AppVersion Level Save Logs Screenshot",
            string.Join(' ', report.Properties().Select(property => property.Name)));
        Assert.Equal(("The red bottle is stuck", 12), ((string)report["Description"]!, (int)report["Level"]!));
        Assert.Equal(File.ReadAllBytes(game.Folder.File(SaveFile.Name)), (byte[])report["Save"]!);
        // The log is stored as ASCII, so the № sign arrives as a single question mark. In UTF-8 it
        // would take three bytes and decode to three of them.
        Assert.Contains("LogType = Warning, stacktrace = , condition = Strange bottle ?7\n",
            Encoding.ASCII.GetString((byte[])report["Logs"]!));
        Assert.True((byte[])report["Screenshot"]! is [_, (byte)'P', (byte)'N', (byte)'G', ..] and { Length: > 10_000 });

        // The report keeps the log; the game's own log does not take it in a second time.
        using var log = new StreamReader(new FileStream(game.Folder.File("game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Single(log.ReadToEnd().Split('\n'), line => line.Contains("Strange bottle"));
        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
    }

    /// <summary>
    /// The number in the expected outcome is the length of the text. Two letters count as submitted
    /// but store nothing, while three get as far as the service, whose failure or timeout then
    /// decides the outcome.
    /// </summary>
    [Theory]
    [InlineData("ab", "support_send", null, "submitted 2", null)]
    [InlineData("never mind", "support_cancel", null, "cancelled 10", null)]
    [InlineData("abc", "support_send", """{ "DatabaseFails": true }""", "failed 3", "cannot be reached")]
    [InlineData("abc", "support_send", """{ "DelaySeconds": 60 }""", "failed 3", "Timeout")]
    public void AReportThatIsNotStoredHasOneOutcomeAndItsWindowCloses(
        string text, string button, string? services, string expected, string? error)
    {
        using var game = Writing(text, SystemLanguage.Russian);
        var (reporter, outcomes) = (game.Get<BugReporter>(), new List<string>());
        reporter.OnSubmitted += length => outcomes.Add($"submitted {length}");
        reporter.OnCanceled += length => outcomes.Add($"cancelled {length}");
        reporter.OnErrorOccured += length => outcomes.Add($"failed {length}");
        game.Services = services ?? "{}";
        game.Shoot("support-russian");

        game.Tap(button);
        game.Advance(1);
        game.Shoot($"support-{expected} {error}");
        game.StepUntil(() => !game.IsOpen<ZorvatSupportWindow>());

        Assert.Equal([expected], outcomes);
        Assert.Empty(Records(game, "reports"));
        // Either no error at all or exactly one that holds the fragment.
        Assert.Equal(error is null ? [] : [true], game.TakeErrors().Select(entry => entry.Message.Contains(error!)));
        Assert.False(game.Get<LevelTimeProvider>().IsPaused);
    }

    /// <summary>
    /// The longer side is brought to 1024 and the other follows, rounded down: 1080 * 1024 / 2400
    /// is 460.8 and gives 460. A picture of 1000 by 1000 is within the limit and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 460, 1024)]
    [InlineData(2400, 1080, 1024, 460)]
    [InlineData(1000, 1000, 1000, 1000)]
    public void ALargeScreenshotIsScaledDown(int width, int height, int expectedWidth, int expectedHeight)
    {
        using var run = new TestRuntime();
        using var picture = new Texture(width, height);
        BugReporter.RescaleThumbnail(picture);
        Assert.Equal((expectedWidth, expectedHeight), (picture.Width, picture.Height));
    }

    /// <summary>
    /// CreateDirectory also accepts a folder that exists, so a node that was never written reads as
    /// an empty list instead of throwing.
    /// </summary>
    internal static List<JObject> Records(TestGame game, string node) =>
        [.. Directory.CreateDirectory(game.Folder.File(node)).GetFiles().Select(file => JObject.Parse(File.ReadAllText(file.FullName)))];

    private static TestGame Writing(string text, SystemLanguage language = SystemLanguage.English)
    {
        var game = TestGame.Start(new GameSetup { At = SortLevel(12), Language = language });
        game.Settle();
        game.Tap<PauseButton>();
        game.Settle();
        game.Shoot("support-pause");
        game.Tap("pause_support");
        game.Window<ZorvatSupportWindow>();
        game.Settle();
        // The text can only be reported once the window is open and settled, and the step after it
        // lets the game take it in before a button is tapped.
        Keyboard.ReportText(text);
        game.Step();
        Assert.False(game.IsOpen<ProfileWindow>());
        return game;
    }
}
