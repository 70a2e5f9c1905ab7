using Newtonsoft.Json;

namespace Corvane.Wallet;

/// <summary>The wallet's remote configuration.</summary>
[AutoConfigurable]
public sealed class WalletConfig : IChecksFilledValues
{
    [ConfigJsonProperty("wallet_defaults")] public WalletDefaults? Defaults { get; set; }

    [Inject] private MoneyFactory Money { get; set; } = null!;

    /// <summary>A start in a currency that the game lacks would be an account that nothing can pay from or into.</summary>
    public void Check(string property, object value)
    {
        if (value is WalletDefaults defaults)
            ConfigCheck.AllKnown(defaults.Currencies.Keys, name => Money.Currencies.Any(known => known.Name == name), "a currency");
    }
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
