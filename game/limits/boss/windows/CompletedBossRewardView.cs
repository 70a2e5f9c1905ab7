namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Hides its object when a boss pays nothing at all.</summary>
public sealed class CompletedBossRewardView : Component
{
    [Inject] private BossLevelRewardConfig Config { get; set; } = null!;

    protected override void OnStart() =>
        SetActive(Config.BossLevelReward is not { SortUndo: <= 0, Coins: <= 0, SortAdditionalBottle: <= 0 });
}
