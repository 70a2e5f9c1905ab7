using System.Globalization;

namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The date and time have been fetched.</summary>
public sealed record GlobalDateTimeUpdated(DateTime CurrentDateTime);

/// <summary>A clock that changing the device's date does not move: fetched once a run, then advanced by the monotonic clock.</summary>
public sealed class GlobalDateTimeProvider(
    IConnectionChecker connectionChecker,
    IRoutineProvider routines,
    GlobalDateTimeSaver saver,
    TimeSourcesSettings settings,
    INetworkClient client,
    IDevice device,
    SignalBus signalBus) : IInitializable
{
    private const int TriesPerSource = 2;
    private const int Timeout = 8;
    private const int TimeoutGrowth = 3;
    private const float RetryDelay = 2;

    private bool isInitialized;
    private bool isUnderWay;
    private DateTime? fetched;
    private double fetchedAt;

    /// <summary>Milliseconds on the monotonic clock, or on the wall clock of a device that has none.</summary>
    private double Elapsed =>
        device.ElapsedRealtime is > 0 and var elapsed ? elapsed : (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public void Initialize() => isInitialized = true;

    /// <summary>Null until a fetch has succeeded: the call then starts one, and <see cref="GlobalDateTimeUpdated"/> follows.</summary>
    public DateTime? TryGetCurrentGlobalDateTime()
    {
        if (fetched is { } time) return time.AddMilliseconds(Elapsed - fetchedAt);
        if (!isInitialized || isUnderWay) return null;
        isUnderWay = true;
        routines.StartRoutine(connectionChecker.CheckConnectionRoutine(OnConnectionChecked));
        return null;
    }

    /// <summary>Asks one source; only a daytime server is given <paramref name="maxTimeout"/> seconds, a web site always has 8.</summary>
    public async Task<DateTime> GetDateTimeFromServer(int serverIndex, int maxTimeout)
    {
        var (address, daytimePort) = settings.Sources[serverIndex];
        return daytimePort is { } port
            ? Parse((await client.ReadTcpAsync(address, port, TimeSpan.FromSeconds(maxTimeout))).Substring(7, 17), "yy-MM-dd HH:mm:ss")
            : Parse((await client.GetAsync(address, TimeSpan.FromSeconds(Timeout))).Headers["date"], "ddd, dd MMM yyyy HH:mm:ss 'GMT'");
    }

    private static DateTime Parse(string text, string format) =>
        DateTime.SpecifyKind(DateTime.ParseExact(text, format, CultureInfo.InvariantCulture), DateTimeKind.Utc);

    private void OnConnectionChecked(bool isOnline)
    {
        if (isOnline) Fetch().Forget();
        else signalBus.Subscribe<InternetAvailabilityChanged>(OnInternetChanged);
    }

    private void OnInternetChanged(InternetAvailabilityChanged signal)
    {
        if (!signal.State) return;
        signalBus.Unsubscribe<InternetAvailabilityChanged>(OnInternetChanged);
        Fetch().Forget();
    }

    private async Task Fetch()
    {
        fetched = await (saver.UseLocalTime ? AskDevice() : AskSources());
        (fetchedAt, isUnderWay) = (Elapsed, false);
        if (fetched is { } time) signalBus.Fire(new GlobalDateTimeUpdated(time));
    }

    private static async Task<DateTime?> AskDevice()
    {
        // Callers subscribe only after they have asked.
        await Wait.NextFrame();
        return Clock.Now;
    }

    private async Task<DateTime?> AskSources()
    {
        foreach (var (index, source) in settings.Sources.Index())
        {
            for (var attempt = 0; attempt < TriesPerSource; attempt++)
            {
                var timeout = Timeout + TimeoutGrowth * attempt;
                Log.Info($"Connection try: {source.Address}, try = {attempt}, timeour = {timeout}");
                try
                {
                    return await GetDateTimeFromServer(index, timeout);
                }
                catch (Exception)
                {
                    // Whatever a stranger's server does wrong, the answer is another try.
                    await Wait.Seconds(RetryDelay);
                }
            }

            Log.Info("Connection try failed. Try with next server.");
        }

        return null;
    }
}
