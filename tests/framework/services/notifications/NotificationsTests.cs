/*
 * Follows notifications from a loaded save to their delivery or cancelling, with the run's clock
 * and device standing for the real ones. Load passes the pending ones in through the saveable
 * interface, as a save would, and then hands out the provider. A separate test checks how a
 * TimeRule moves a time into its window.
 */
using Newtonsoft.Json;

namespace Zorvat.Tests.Services;

public sealed class NotificationsTests
{
    /// <summary>
    /// Notification 1 fell due an hour ago and 2 is due in an hour. Having opened the game counts
    /// only for one that was delivered, so 2 gives nothing.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new int[0])]
    [InlineData(null, new int[0])]
    public void WhatCameWhileAwayIsDeliveredAndMayHaveOpenedTheGame(int? openedFrom, int[] intended)
    {
        using var run = new ServicesRun();
        // Set before Load, because the provider sorts out what came while away from the loaded
        // list.
        run.Device.OpenedFromId = openedFrom;
        var provider = Load(run, Due(1, inSeconds: -3600), Due(2, inSeconds: 3600));

        Assert.Equal([2], Ids(provider.PendingNotifications));
        // Cancelling empties the pending list only; what was delivered stays.
        provider.CancelAllNotifications();
        Assert.Empty(provider.PendingNotifications);
        Assert.Equal([1], Ids(provider.DeliveredNotifications));
        Assert.Equal(intended, Ids(provider.IntendedNotifications));
    }

    [Fact]
    public void NothingAppearsWhileTheGameIsOpen()
    {
        using var run = new ServicesRun();
        var provider = Load(run);
        List<Notification> canceled = [];
        provider.OnCanceledInForeground += canceled.Add;
        provider.SetUpNotification(Due(1, inSeconds: 18));
        provider.SetUpNotification(Due(2, inSeconds: 60));

        // After 11 seconds the first has 7 left and is canceled already, ahead of its time, while
        // the second has 49 left and stays scheduled.
        run.Advance(11);

        Assert.Equal([1], Ids(canceled));
        Assert.Equal([2], run.Device.Scheduled.Keys);
        Assert.Empty(provider.DeliveredNotifications);
        // A canceled id is no longer known, and canceling it again is an error and not a silent
        // success.
        Assert.Throws<ArgumentOutOfRangeException>(() => provider.CancelBy(1));
        run.Bus.Fire<SaveNotifications>();
        Assert.Equal(1, run.Saves.Requests);
    }

    /// <summary>
    /// A time before the window moves to its start and one after it to its end. The start itself is
    /// not moved, yet does not fulfil the rule. A start later than the end spans midnight, so 22:15
    /// lies within 21:00 to 09:00.
    /// </summary>
    [Theory]
    [InlineData("09:00", "21:00", "07:30", "09:00", false)]
    [InlineData("09:00", "21:00", "22:15", "21:00", false)]
    [InlineData("09:00", "21:00", "09:00", "09:00", false)]
    [InlineData("09:00", "21:00", "12:00", "12:00", true)]
    [InlineData("21:00", "09:00", "22:15", "22:15", true)]
    public void TheTimeRuleMovesATimeIntoItsWindow(string start, string end, string planned, string adjusted, bool fulfils)
    {
        using var run = new TestRuntime();
        // With two dollar signs only double braces are holes, so the single ones remain JSON.
        var rule = JsonConvert.DeserializeObject<TimeRule>($$"""{ "startTime": "{{start}}:00", "endTime": "{{end}}:00" }""")!;
        var day = Clock.UtcNow.Date;
        Assert.Equal(day + TimeSpan.Parse(adjusted), rule.Adjust(day + TimeSpan.Parse(planned)));
        Assert.Equal(fulfils, rule.FulFills(day + TimeSpan.Parse(planned)));
    }

    /// <summary>
    /// Measured from the run's Clock, so Advance brings the time nearer.
    /// </summary>
    private static Notification Due(int id, int inSeconds) => new() { Id = id, ShowTime = Clock.UtcNow.AddSeconds(inSeconds) };

    private static IEnumerable<int> Ids(IEnumerable<Notification> notifications) => notifications.Select(notification => notification.Id);

    private static INotificationsProvider Load(ServicesRun run, params Notification[] pending)
    {
        run.Get<ISaveable<NotificationsSave>>().Deserialize(new NotificationsSave { PendingNotifications = [.. pending] }, default);
        return run.Get<INotificationsProvider>();
    }
}
