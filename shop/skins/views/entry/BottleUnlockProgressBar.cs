namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Shows how near the next bottle is, and then gives its place to the next challenge.</summary>
public sealed class BottleUnlockProgressBar : Component
{
    private const float SecondsBeforeShowing = 1;
    private const float SecondsToRead = 0.7f;

    [Inject] private ZorvatConfigs Configs { get; set; } = null!;
    [Inject] private ShopIconSettings Icons { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private IShop Shop { get; set; } = null!;

    public required Image BottleIcon { get; init; }
    public required ProgressBarView ProgressBar { get; init; }

    /// <summary>Its own text is the format of the current level and the target level.</summary>
    public required Text ProgressText { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }
    public required BumpAnimation BumpAnimation { get; init; }
    public required ChallengeUnlockProgress ChallengeUnlockProgress { get; init; }
    public float FadeOutDuration { get; init; } = 0.3f;

    /// <summary>The bottle after the last one that is reached; when none is, the first one that lies ahead.</summary>
    public static string? TargetBottle(Dictionary<string, int> bottleLevels, int level, params string?[] reachedIds)
    {
        List<string> ids = [.. bottleLevels.Keys];
        var lastReached = ids.Count > 1 ? ids.FindLastIndex(reachedIds.Contains) : -1;
        return lastReached >= 0 ? ids.ElementAtOrDefault(lastReached + 1) : ids.Find(id => bottleLevels[id] >= level);
    }

    protected override async void OnStart()
    {
        var (level, bottles) = (LevelProvider.CurrentLevelNumber, Configs.GiftBoxBottleLevelsConfig);
        var target = TargetBottle(
            bottles.BottleSkinLevels, level,
            Shop.TryGetLastUnlockedToBuy(ShopGroup.Bottle)?.Id, Shop.TryGetLastBought(ShopGroup.Bottle)?.Id);
        if (level < bottles.LevelToShowBottleProgress) target = null;
        // The row takes its room from the start, so that the buttons below it do not move under the finger.
        SetActive(target is not null || ChallengeUnlockProgress.CanBeShown);
        await Wait.Seconds(SecondsBeforeShowing).While(this);
        if (target is not null) Show(target, level, bottles.BottleSkinLevels[target]);
        else ChallengeUnlockProgress.Show();
    }

    private void Show(string bottleId, int level, int targetLevel)
    {
        BottleIcon.Sprite = Icons.GetActiveSpriteFor(ShopGroup.Bottle, bottleId);
        ProgressText.Value = string.Format(ProgressText.Value, level, targetLevel);
        CanvasGroup.FadeIn(FadeOutDuration);
        ProgressBar.Init(0);
        var progress = (float)level / Math.Max(targetLevel, 1);
        var sequence = Tween.Sequence().Append(ProgressBar.UpdateProgressTo(progress)).TiedTo(this);
        if (progress >= 1) sequence.Append(BumpAnimation.AnimateOnce());
        if (!ChallengeUnlockProgress.CanBeShown) return;
        sequence.AppendInterval(SecondsToRead).Append(CanvasGroup.FadeOut(FadeOutDuration)).AppendCallback(ChallengeUnlockProgress.Show);
    }
}
