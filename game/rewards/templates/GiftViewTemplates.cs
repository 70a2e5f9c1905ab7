/*
 * Builds the cards that show what a gift box gave, one template per gift type listed here. The
 * public methods hold only data: a gift type, an icon name and a title key, which the private Gift
 * helper turns into a finished GiftView, so a change of layout there reaches all the cards.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The picture of every kind of gift.</summary>
public static class GiftViewTemplates
{
    [Template("Gifts/ShapesHint")]
    public static GiftView Hint(UiKit ui) => ui.Gift(GiftType.ShapesHint, "hint", "gift_hint");

    [Template("Gifts/SortAdditionalBottle")]
    public static GiftView ExtraBottle(UiKit ui) => ui.Gift(GiftType.SortAdditionalBottle, "add_bottle", "gift_extra_bottle");

    [Template("Gifts/JigsawPuzzle")]
    public static GiftView Chip(UiKit ui) => ui.Gift(GiftType.JigsawPuzzle, "puzzle_piece", "gift_puzzle_piece");

    [Template("Gifts/SortUndo")]
    public static GiftView Undo(UiKit ui) => ui.Gift(GiftType.SortUndo, "undo", "gift_undo");

    [Template("Gifts/ShopBottle")]
    public static GiftView Bottle(UiKit ui) => ui.Gift(GiftType.ShopBottle, "mystery_bottle", "gift_bottle");

    [Template("Gifts/Money")]
    public static GiftView Coins(UiKit ui) => ui.Gift(GiftType.Money, "coins_medium", "gift_coins");

    [Template("Gifts/BgSkin")]
    public static GiftView Background(UiKit ui) => ui.Gift(GiftType.BgSkin, "mystery_skin", "gift_background");

    /// <summary>
    /// Uses the same mystery_skin icon as the background gift, so only the title tells the two
    /// cards apart.
    /// </summary>
    [Template("Gifts/BallSkin")]
    public static GiftView Balls(UiKit ui) => ui.Gift(GiftType.BallSkin, "mystery_skin", "gift_balls");

    [Template("Gifts/ColorHint")]
    public static GiftView ColorHint(UiKit ui) => ui.Gift(GiftType.ColorHint, "color_hint", "gift_color_hint");

    /// <summary>
    /// The count text starts empty and is handed to the view, so it has to be filled before the
    /// card says how many. The card is captured before the view is attached, because the fader must
    /// sit on the card itself to fade icon and texts together.
    /// </summary>
    private static GiftView Gift(this UiKit ui, GiftType type, string icon, string titleKey) =>
        ui.Card(340, 380,
                ui.Icon(icon, 210).At(0, 66),
                ui.Text("", Theme.Title with { Color = Theme.Gold }, 300).At(0, -66).Out(out var count),
                ui.Localized(titleKey, Theme.Small, 300).At(0, -132).Out(out var title))
            .Out(out var card)
            .As(new GiftView { Type = type, Count = count, Title = title.Text, AlphaFader = card.As(new AlphaFader { Duration = 0.06f }) });
}
