/*
 * Passes each ad revenue report from the ad tracker to the attribution service and logs it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Tells the attribution service what each ad impression has earned.</summary>
public sealed class AttributionConnector(IAdEventTracker advertiser, IAttributionService service) : IInitializable
{
    private const string Mediator = "Mediation";

    public void Initialize()
    {
        // Comes before the subscription, so no revenue is forwarded until this call has returned.
        service.StartAdRevenue();
        advertiser.RevenueReceived += revenue => Log.Guard(revenue, Forward);
    }

    private void Forward(AdRevenueInfo ad)
    {
        service.LogAdRevenue(ad.Source, Mediator, ad.Value, ad.Currency, new Dictionary<string, string>
        {
            ["placement"] = ad.Placement,
            ["country"] = ad.Country,
            ["adUnitId"] = ad.AdUnitId,
            ["adFormat"] = ad.AdFormat.ToString(),
        });
        // Invariant keeps the decimal point on every device: 0.5 is never logged as "0,5".
        Log.Info($"<color=blue>Ad revenue {Parameters.Invariant(ad.Value)} {ad.Currency} from {ad.Source} through {Mediator}: "
            + $"{ad.Country}, {ad.AdFormat}, {ad.AdUnitId}, {ad.Placement}</color>");
    }
}
