namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Tells standard levels from the boss levels and challenges that borrow the sort scene.</summary>
public sealed class SortLevelKind(ILevelProvider levels, IBossMode boss, ChallengesLevelProvider challenges)
{
    public bool IsBoss => boss.IsActive;
    public bool IsChallenge => !challenges.CurrentChallenge.IsEmpty;
    public bool IsStandard => !IsBoss && !IsChallenge;
    public bool HasAdditionalBottle => IsStandard && !levels.IsTutorialLevel();
}
