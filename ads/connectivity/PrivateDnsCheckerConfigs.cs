namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The private DNS services that the game does not run with.</summary>
[AutoConfigurable]
public sealed class PrivateDnsCheckerConfigs
{
    [ConfigJsonProperty("private_dns_checker")] public PrivateDnsCheckerConfig Main { get; set; } = new();
}

/// <summary>Host names are compared ignoring case.</summary>
public sealed record PrivateDnsCheckerConfig
{
    public bool Enabled { get; init; }
    public List<string> CheckedDnsNamesList { get; init; } = [];
}
