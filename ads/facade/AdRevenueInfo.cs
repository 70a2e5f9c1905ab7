namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>One paid impression; <paramref name="Network"/> is the mediator and <paramref name="Source"/> the network that served it.</summary>
public readonly record struct AdRevenueInfo(
    string Network, string Source, string Placement, string AdNetworkPlacement, string AdUnitId, string CreativeId,
    AdFormat AdFormat, string Currency, double Value, string Country);
