/*
 * Chooses between the private DNS warning and the go-ahead for the version check. The check runs
 * on CheckPrivateDnsInPlayer or by a direct call; Examine only reaches a verdict, and
 * HasPlayerPrivateDnsFromList logs it and fires one of the two signals.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Warns of a listed private DNS; in every other case, failures included, it goes on to the version check.</summary>
public sealed class PrivateDnsChecker(PrivateDnsCheckerConfigs configs, IPrivateDns dns, SignalBus signalBus) : IInitializable
{
    public void Initialize() => signalBus.Subscribe<CheckPrivateDnsInPlayer>(() => HasPlayerPrivateDnsFromList());

    public bool HasPlayerPrivateDnsFromList()
    {
        var (isListed, verdict) = Examine();
        Say(verdict);
        if (isListed) signalBus.Fire<PlayerHasPrivateDnsFromList>();
        else signalBus.Fire<CheckGameVersion>();
        return isListed;
    }

    private static void Say(string text) => Log.Info($"[PrivateDnsChecker]: {text}");

    private (bool IsListed, string Verdict) Examine()
    {
        if (!configs.Main.Enabled) return (false, "Not enabled.");
        // The device is read inside the try, so an exception becomes an unlisted verdict and the
        // caller still gets its signal.
        try
        {
            if (!dns.IsEnabled) return (false, "Private DNS is not enabled on device.");
            var name = dns.Name;
            Say($"Player use private DNS: privateDnsName={name}.");
            // The whole name must match: an entry "abc" matches "ABC" but not "abc.net".
            return configs.Main.CheckedDnsNamesList.Contains(name, StringComparer.OrdinalIgnoreCase)
                ? (true, "Private DNS enabled on device and DNS is not allowed.")
                : (false, "Private DNS enabled on device but DNS is allowed.");
        }
        catch (Exception exception)
        {
            Say($"Exception. {exception.Message}");
            return (false, "Error.");
        }
    }
}
