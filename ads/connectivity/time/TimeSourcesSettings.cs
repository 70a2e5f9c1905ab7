namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Where the date and time are fetched from, in the order of asking.</summary>
public sealed class TimeSourcesSettings : SettingsAsset
{
    public List<TimeSource> Sources { get; init; } = [];
}

/// <summary>A web site that answers with a date header or, when it has a port, the host of a daytime server.</summary>
public sealed record TimeSource(string Address, int? DaytimePort = null);
