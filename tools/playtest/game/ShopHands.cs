/*
 * Opens the shop, changes its tab and finds its cards by searching the scenes, with short waits
 * after the taps so that the next step meets a settled page.
 */
namespace Zorvat.Tools;

/// <summary>The ways through the shop.</summary>
public static class ShopHands
{
    extension(TestGame game)
    {
        public ShopWindow OpenShop()
        {
            game.Tap<AnimatedOpenShopButton>();
            var shop = game.Window<ShopWindow>();
            game.Advance(0.7f);
            return shop;
        }

        public void ChooseTab(ShopGroup group)
        {
            // Single throws unless exactly one tab has this group, so the shop must be open.
            game.Tap(Scenes.FindAll<GroupTab>().Single(tab => tab.ShopGroup == group));
            game.Advance(0.6f);
        }

        /// <summary>The ids of the cards on the page that shows.</summary>
        public List<string> ShopPage => [.. Scenes.FindAll<ShopItemView>().Select(card => card.ItemId).OfType<string>()];

        public ShopItemView ShopCard(string id) => Scenes.FindAll<ShopItemView>().Single(card => card.ItemId == id);
    }
}
