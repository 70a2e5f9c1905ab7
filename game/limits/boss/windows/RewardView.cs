/*
 * Fills in the boss's configured reward on start, and counts the coins up from zero. The completed
 * window calls the same count again with a larger total once extra coins are accepted.
 */
namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The coins and boosters that a boss pays; an item of which there are none is left out.</summary>
public sealed class RewardView : Component
{
    private Tween? countUp;

    public required SceneObject UndoReward { get; init; }
    public required SceneObject AdditionalBottleReward { get; init; }
    public required SceneObject CoinsReward { get; init; }

    /// <summary>The word that may stand in for the number of coins.</summary>
    public required SceneObject CoinsTextReward { get; init; }

    public bool ShowActualCoinsAmount { get; init; }
    public float CoinsUpdateDuration { get; init; } = 0.9f;
    public Ease CoinsUpdateEase { get; init; } = Ease.OutCubic;

    [Inject] private BossLevelRewardConfig Config { get; set; } = null!;

    public Tween UpdateCoinsTextUpTo(int value)
    {
        // A new total may arrive while the first count still runs; stopping that one keeps two
        // tweens from writing to the same text.
        countUp?.Kill();
        var number = CountOf(CoinsReward);
        return countUp = Tween.Value(0f, value, CoinsUpdateDuration, shown => number.Value = $"+{(int)MathF.Round(shown)}")
            .Eased(CoinsUpdateEase).TiedTo(this);
    }

    protected override void OnStart()
    {
        var reward = Config.BossLevelReward;
        ShowCount(UndoReward, reward.SortUndo);
        ShowCount(AdditionalBottleReward, reward.SortAdditionalBottle);
        // The word replaces the number only if the reward asks for it and this view does not
        // insist on the amount.
        var hidesAmount = reward.ShowCoinsTextInsteadOfAmount && !ShowActualCoinsAmount;
        CoinsTextReward.SetActive(hidesAmount);
        CoinsReward.SetActive(!hidesAmount && reward.Coins > 0);
        if (CoinsReward.IsActive) UpdateCoinsTextUpTo(reward.Coins);
    }

    /// <summary>
    /// Inactive children are searched too, because ShowCount writes the text after a count of 0 has
    /// switched the item off.
    /// </summary>
    private static Text CountOf(SceneObject item) => item.FindInChildren<Text>(includeInactive: true)!;

    private static void ShowCount(SceneObject item, int count)
    {
        item.SetActive(count > 0);
        CountOf(item).Value = $"x{count}";
    }
}
