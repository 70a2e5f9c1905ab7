/*
 * Has nothing to prepare, so Create reports ready at once, after the base has stored the level
 * that CreateReportData reads; a window has to subscribe before Create is called, or it misses the
 * event.
 */
namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>Sends a player's opinion, which needs nothing but the text.</summary>
public sealed class FeedbackReporter : DatabaseReporter<FeedbackReportData>
{
    protected override string DbPath => "feedbacks";

    public override void Create(int level)
    {
        base.Create(level);
        InvokeReportReadyToSend();
    }

    protected override FeedbackReportData CreateReportData(string description) =>
        new(description, ResettableDeviceId.Value, Device.Model, Device.OperatingSystem, Application.Version, Level);
}
