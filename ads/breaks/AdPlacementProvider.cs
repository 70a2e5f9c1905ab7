namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Names the kind of level that an ad break interrupts.</summary>
public sealed class AdPlacementProvider(ChallengesLevelProvider challenges, IBossMode bossMode)
{
    public string GetAdPlacement() => !challenges.CurrentChallenge.IsEmpty ? "ChallengesLvl" : bossMode.IsActive ? "BossLvl" : "SortLvl";
}
