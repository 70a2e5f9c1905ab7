using Newtonsoft.Json;

namespace Corvane.Wallet;

/// <summary>The wallet in the save file.</summary>
[SaveComponent("Wallet")]
public sealed class WalletSave : ISaveComponent
{
    [JsonProperty("accounts")] public List<AccountSave> Accounts { get; set; } = [];
}

/// <summary>One account in the save file, under its currency's name.</summary>
public sealed record AccountSave(
    [property: JsonProperty("currency")] string Type,
    [property: JsonProperty("amount")] double Amount,
    [property: JsonProperty("spent")] double Spent);
