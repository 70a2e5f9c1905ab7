namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>One paid impression; its network is the mediator, and its source the network that served it.</summary>
public readonly record struct AdRevenueInfo(
    string Network, string Source, string Placement, string AdNetworkPlacement, string AdUnitId, string CreativeId,
    AdFormat AdFormat, string Currency, double Value, string Country);
