namespace Corvane.Wallet.Views;

/// <summary>The icon of each currency.</summary>
public sealed class WalletIcons : SettingsAsset
{
    public List<TypedIcon> Icons { get; init; } = [];

    public Sprite IconByType(ICurrencyType type) => Icons.First(icon => icon.Type == type.Name).Icon;
}

/// <summary>A currency's name and its icon.</summary>
public sealed record TypedIcon(string Type, Sprite Icon);
