namespace Zorvat.Tools;

/// <summary>The way from a win to the next level.</summary>
public static class Results
{
    private static readonly string[] WaysOn = ["continue", "gift_open", "shop_claim", "offer_revive_no_thanks"];

    /// <summary>Taps through the result or the gift boxes, declining every ad, until the next level is asked for.</summary>
    public static void PassResult(this TestGame game)
    {
        var completed = game.Fired<LevelCompleted>().Count;
        game.StepUntil(() =>
        {
            if (Hands.Pressable().Find(button => WaysOn.Contains(button.Object.Name)) is { } wayOn) game.TapOn(wayOn);
            return game.Fired<LevelCompleted>().Count > completed;
        }, what: "the result to be passed");
    }
}
