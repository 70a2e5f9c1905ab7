/*
 * Checks features around the levels: lifting old saves, skipping a level for an ad, planning
 * notifications and the testers' debug panel. The tests share no state. Each starts its own game,
 * drives a service or panel directly, and judges the outcome by signals, the level number or
 * converted JSON. Restarts matter for the notifications, whose ids and delivery records must carry
 * over from one start to the next.
 */
using Newtonsoft.Json.Linq;

namespace Zorvat.Tests.Journeys;

public sealed class ShellFeatureJourneys
{
    /// <summary>
    /// A save at level 37 has 36 as the last level sent, one below the current. Version 8 also
    /// gains the NewLevel field, while a save already at 11 comes back unchanged, with no event
    /// record.
    /// </summary>
    [Theory]
    [InlineData(8, """{"NewLevel":1,"SortLevel":37}""", 36)]
    [InlineData(10, """{"SortLevel":37}""", 36)]
    [InlineData(11, """{"SortLevel":37}""", null)]
    public void AnOldSaveIsLiftedToVersion11(int version, string levels, int? lastSent)
    {
        using var game = TestGame.Start();
        var save = game.Get<ISaveConverter>().ConvertToLatest(new JObject
        {
            [SerializationHeader.Key] = new JObject { [SerializationHeader.VersionKey] = version },
            ["LevelSave"] = new JObject { ["SortLevel"] = 37 },
        })!;
        Assert.Equal(11, (int)save[SerializationHeader.Key]![SerializationHeader.VersionKey]!);
        Assert.Equal(levels, save["LevelSave"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal(lastSent, (int?)save.SelectToken("EventSave.LastSendEvent"));
    }

    [Fact]
    public void OnlyAWatchedAdSkipsTheLevel()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.Advance(2);
        game.Get<ISkipLevelSystem>().TrySkipLevel();
        game.CloseAdEarly();
        game.Advance(5);
        Assert.Empty(game.Fired<SkipLevel>());

        // The same request is made again after the failed try, so an ad closed early must not
        // block a later skip.
        game.Get<ISkipLevelSystem>().TrySkipLevel();
        game.WatchAd();
        game.Window<LevelCompletedWindow>();
        Assert.Equal("SortSkipLevel", game.Fired<RewardedAdWatched>()[^1].Placement);
        Assert.Equal(13, game.Levels.CurrentLevelNumber);
    }

    [Fact]
    public void NotificationsFollowTheLanguageAndAreAnnouncedOnceEvenAfterADamagedList()
    {
        using var game = TestGame.Start(new GameSetup { Settings = [("LastNotificationId", 10), ("SentDeliveredNotifications", "{oops")] });
        game.Get<L10n>().SwitchLanguageTo(SystemLanguage.Russian);
        game.Fire(new LocalizationSwitched(SystemLanguage.Russian));
        var pending = game.Get<INotificationsProvider>().PendingNotifications;
        Assert.Equal([13, 14, 15], pending.Select(notification => notification.Id));
        Assert.Equal(game.Get<L10n>().Localize("retention_title"), pending[0].Title);
        // Counting on from the saved id 10, three notifications at the start take 10 to 12 and
        // three after the switch take 13 to 15. Each signal carries the next free id, 13 and then
        // 16.
        Assert.Equal([13, 16], game.Fired<NotificationsCleared>().Select(signal => signal.LastNotificationId));

        game.Services = """{ "OpenedFromNotification": 13 }""";
        game.Restart(after: TimeSpan.FromDays(2));
        game.Advance(1);
        Assert.Equal(13, Assert.Single(game.Fired<NotificationDelivered>()).Notification.Id);
        Assert.Equal(13, Assert.Single(game.Fired<NotificationIntended>()).Notification.Id);

        // What was delivered and opened has been reported on the start before, so a further start
        // must stay silent about both.
        game.Restart();
        game.Advance(1);
        Assert.DoesNotContain(game.Signals, signal => signal is NotificationDelivered or NotificationIntended);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTestersLevelSectionJumpsRefusesPathsAndWinsByKeyInDebugBuildsOnly(bool isDebugBuild)
    {
        using var game = TestGame.Start(new GameSetup { At = SortLevel(12), IsDebugBuild = isDebugBuild });
        var canvas = Scenes.Find<MainCanvasProvider>()!.Object;
        foreach (var section in new[] { "Level", "Progress", "Device", "Configs" })
            Templates.Get($"DebugPanel/{section}DebugComponent").Instantiate(canvas);
        game.Step(2);
        var chooser = game.WaitFor<ChooseLevelDebug>();
        chooser.OnEndEdit("-4");
        // A number below the first level is raised to 1 in the field itself.
        Assert.Equal("1", chooser.Field.Value);
        chooser.NewTestLevel.Value = "../Lockit";
        chooser.LoadTestLevel();
        Assert.Empty(game.Fired<MoveToLevel>());

        chooser.OnEndEdit("14");
        chooser.MoveTo();
        game.WaitForLevel();
        // The key wins level 14 in a debug build and leads to 15. In any other build it does
        // nothing and the number stays at 14.
        Keyboard.ReportKey(Key.C, isDown: true);
        game.Advance(5);
        Assert.Equal(isDebugBuild ? 15 : 14, game.Levels.CurrentLevelNumber);
    }
}
