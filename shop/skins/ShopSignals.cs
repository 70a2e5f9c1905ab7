namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The shop window has opened.</summary>
public sealed record ShopOpened;

/// <summary>The shop window is closing.</summary>
public sealed record ShopClosed;

/// <summary>An item was bought or given as a gift.</summary>
public sealed record ShopItemBought(string Id, ShopGroup ShopGroup);

/// <summary>An item's buyer refused it.</summary>
public sealed record ShopItemFailedToBuy(string Id);

/// <summary>An item has passed to the player.</summary>
public interface IItemBought
{
    string Id { get; }
    string Name { get; }
    string BuyType { get; }
}

/// <inheritdoc cref="IItemBought"/>
public sealed record ItemBought(string Id, string Name, string BuyType) : IItemBought;

/// <summary>An item was unlocked.</summary>
public sealed record ItemUnlocked(string Id, string Name, string UnlockType);

/// <summary>An item was used up.</summary>
public sealed record ShopItemUsed;

/// <summary>The shop window shows another group.</summary>
public sealed record GroupTabSwitched(ShopGroup Group);

/// <summary>An item has become the current one of its group.</summary>
public sealed record ShopItemSelected(string Id, ShopGroup ShopGroup);

/// <summary>Asks for a newly obtained item to be presented.</summary>
public sealed record OpenClaimWindow(string Id, ShopGroup ShopGroup);

/// <summary>The player has seen a newly obtained item.</summary>
public sealed record ClaimWindowClosed;

/// <summary>The player tapped the card of an item that they do not own.</summary>
public sealed record ShowLockedItemSelectionTutorial(ShopGroup ShopGroup);

/// <summary>The player wanted an item and could not pay for it.</summary>
public sealed record NotEnoughCoins;

/// <summary>The hint that leads to the shop has appeared.</summary>
public sealed record ShopTutorialStarted;

/// <summary>The shop tutorial was completed, or left by quitting.</summary>
public sealed record ShopTutorialEnded(bool Completed);
