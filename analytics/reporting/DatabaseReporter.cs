/*
 * Carries a report from the player's text to the database and tells progress and outcome through
 * events. Submit picks a path by the description's length: short text goes to FakeSubmit, the rest
 * to TrueSubmit, which builds, sends and times the report. Create has to come first, since it sets
 * the level that derived reporters put into the report; they also decide when to raise
 * OnReportReadyToSend.
 */
using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>A reporter that writes each report as a JSON record into the report database.</summary>
public abstract class DatabaseReporter<TReportData> : IUserReporter where TReportData : struct
{
    public const int Timeout = 5000;
    public const int MinDescriptionLength = 3;
    public const int FakeSubmissionDuration = 1500;

    private const string KeyNode = "reports";
    private const float Halfway = 50;

    public event Action<float>? OnSendingProgressChanged;
    public event Action? OnReportReadyToSend;
    public event Action<int>? OnSubmitted;
    public event Action<int>? OnCanceled;
    public event Action<int>? OnErrorOccured;

    protected int Level { get; private set; }

    protected abstract string DbPath { get; }

    [Inject] protected ResettableDeviceId ResettableDeviceId { get; private set; } = null!;
    [Inject] protected IDevice Device { get; private set; } = null!;
    [Inject] private IReportDatabase Database { get; set; } = null!;

    public virtual void Create(int level) => Level = level;

    /// <summary>A description too short to say anything only seems to be sent.</summary>
    public void Submit(string description) =>
        (description.Length < MinDescriptionLength ? FakeSubmit(description.Length) : TrueSubmit(description)).Forget();

    public void Cancel(int descriptionLength) => OnCanceled?.Invoke(descriptionLength);

    public virtual void Reset() { }

    protected abstract TReportData CreateReportData(string description);

    protected void InvokeReportReadyToSend() => OnReportReadyToSend?.Invoke();

    /// <summary>
    /// Waits about 5000 / 1000 = 5 seconds at most. The write is not cancelled at the deadline, so
    /// it may still reach the database after the error has been reported.
    /// </summary>
    private static async Task AddTimeout(Task write)
    {
        var deadline = Time.Real + Timeout / 1000.0;
        await Wait.Until(() => write.IsCompleted || Time.Real >= deadline);
        if (!write.IsCompleted) throw new TimeoutException("Timeout");
        // Already complete here; awaiting it rethrows the write's own exception, which would
        // otherwise be lost.
        await write;
    }

    /// <summary>
    /// A description of 2 characters reports 50 percent, waits 1.5 seconds and raises OnSubmitted
    /// with 2, without touching the database.
    /// </summary>
    private async Task FakeSubmit(int descriptionLength)
    {
        OnSendingProgressChanged?.Invoke(Halfway);
        await Wait.Seconds(FakeSubmissionDuration / 1000f);
        OnSubmitted?.Invoke(descriptionLength);
    }

    private async Task TrueSubmit(string description)
    {
        try
        {
            // CreateReportData is called inside the try, so a failure to collect the data also
            // ends in OnErrorOccured.
            await AddTimeout(SendReport(CreateReportData(description)));
            OnSubmitted?.Invoke(description.Length);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            OnErrorOccured?.Invoke(description.Length);
        }
    }

    private Task SendReport(TReportData report)
    {
        // Raised before the first await, and so while Submit is still running.
        OnSendingProgressChanged?.Invoke(Halfway);
        return Database.SetJsonAsync(DbPath, Database.PushKey(KeyNode), JsonConvert.SerializeObject(report));
    }
}
