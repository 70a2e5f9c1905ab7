namespace Zorvat.Tools;

/// <summary>The way from a win to the next level.</summary>
public static class Results
{
    // Best first: the gallery is the way on only while its tip has locked the claim.
    private static readonly string[] WaysOn = ["continue", "gift_open", "shop_claim", "offer_revive_no_thanks", "gift_to_gallery"];

    /// <summary>Taps through the result or the gift boxes, declining every ad, until the next level is asked for.</summary>
    /// <remarks>A box that leads to the gallery is followed there, and the sort mode is chosen again from home.</remarks>
    public static void PassResult(this TestGame game)
    {
        var completed = game.Fired<LevelCompleted>().Count;
        var visitsGallery = false;
        game.StepUntil(() =>
        {
            var buttons = Hands.Pressable();
            if (WaysOn.Select(name => buttons.Find(button => button.Object.Name == name)).OfType<Button>().FirstOrDefault() is { } wayOn)
            {
                visitsGallery |= wayOn.Object.Name == "gift_to_gallery";
                game.TapOn(wayOn);
            }

            return game.Fired<LevelCompleted>().Count > completed;
        }, what: "the result to be passed");
        if (!visitsGallery) return;

        game.WaitForSignal<JigsawPuzzlesSpawned>();
        game.Tap("home");
        game.ChooseAtHome("sort");
    }
}
