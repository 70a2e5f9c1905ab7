using Newtonsoft.Json;

namespace Corvane.Wallet;

/// <summary>The wallet's remote configuration.</summary>
[AutoConfigurable]
public sealed class WalletConfig
{
    [ConfigJsonProperty("wallet_defaults")] public WalletDefaults? Defaults { get; set; }
}

/// <summary>What a new player starts with, by currency name.</summary>
public sealed class WalletDefaults : IPostProcessable
{
    [JsonProperty("currencies")] public Dictionary<string, int> Currencies { get; set; } = [];

    public void PostProcess()
    {
        foreach (var (currency, start) in Currencies) ConfigCheck.NotBelowZero(start, currency);
    }
}
