/*
 * Turns the shop's purchases, selections, tutorial and visits into analytics events, most of them
 * with the current level counter.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports the skin shop.</summary>
public sealed class ShopAnalyticsEventRouter(PlayFacts facts, IWallet wallet, IItemPriceProvider prices, ZorvatConfigs configs)
    : AnalyticEventsRouter
{
    private (string, object?) Level => ("level", facts.Level);

    protected override void Subscribe()
    {
        On<ShopItemBought>(OnBought);
        On<ShopItemSelected>(item => Send("ShopItemSelected", ("shopGroup", item.ShopGroup.ToString()), ("id", item.Id)));
        On<ShopTutorialStarted>(() => Send("ShopTutorialStarted", Level));
        On<ShopTutorialEnded>(tutorial => Send("ShopTutorialEnded", Level, ("completed", tutorial.Completed)));
        On<ShopOpened>(() => Send("ShopOpened", Level));
        On<ShopClosed>(() => Send("ShopClosed", Level));
    }

    private void OnBought(ShopItemBought item)
    {
        // Bottle skins get an event without price or money, but with the level from the gift box
        // table. An id missing from that table is sent as 0.
        if (item.ShopGroup == ShopGroup.Bottle)
        {
            Send("GotBottleSkin", ("id", item.Id), Level,
                ("availabilityLevel", configs.GiftBoxBottleLevelsConfig.BottleSkinLevels.GetValueOrDefault(item.Id)));
        }
        else
        {
            // The signal carries neither price nor money: both are looked up as it arrives. The
            // price belongs to the group, so items of one group share it.
            Send("ShopItemBought", ("shopGroup", item.ShopGroup.ToString()), ("id", item.Id), Level,
                ("price", prices.GetPrice(item.ShopGroup).Amount), ("money", wallet.GetAmountOf(Coin.Instance).ToString()));
        }
    }
}
