namespace Zorvat.Tools;

/// <summary>The ways through the shop and the gift boxes.</summary>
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
            game.Tap(Scenes.FindAll<GroupTab>().Single(tab => tab.ShopGroup == group));
            game.Advance(0.6f);
        }

        /// <summary>The ids of the cards on the page that shows.</summary>
        public List<string> ShopPage => [.. Scenes.FindAll<ShopItemView>().Select(card => card.ItemId).OfType<string>()];

        public ShopItemView ShopCard(string id) => Scenes.FindAll<ShopItemView>().Single(card => card.ItemId == id);

        /// <summary>Takes every free gift of the gift box window and refuses what needs an ad, until it closes.</summary>
        public void GetPastGifts()
        {
            game.Window<GiftBoxWindow>();
            game.StepUntil(() =>
            {
                var next = Hands.Pressable().Find(button => button.Object.Name is "gift_open" or "shop_claim" or "offer_revive_no_thanks");
                if (next is not null) game.TapOn(next);
                return !game.IsOpen<GiftBoxWindow>();
            }, 30, "the gift boxes to be dealt with");
        }
    }
}
