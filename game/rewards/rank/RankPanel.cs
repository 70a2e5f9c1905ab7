/*
 * Feeds the rank's numbers to a progress text and plays the shield with each count. A result
 * screen first calls an Init method to show the old state, then the matching Update method to
 * count from it. There is one pair for a plain win and one for a rank-up.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Shows the way to the next rank, and on a result screen counts the level's coins up beside it.</summary>
public sealed class RankPanel : Component
{
    [Inject] private IRankSystem RankSystem { get; set; } = null!;
    [Inject] private ILevelReward LevelReward { get; set; } = null!;

    public required RankShieldAnimation RankShieldAnimation { get; init; }
    public required ProgressText ProgressText { get; init; }

    /// <summary>None on the home screen.</summary>
    public TextNumberIncreaseAnimation? LevelScoreText { get; init; }

    public void UpdateViewToCurrentRankState() => ProgressText.SetView(RankSystem.CurrentRankProgress, RankSystem.CurrentRankProgressGoal);

    public void InitViewAfterLevelCompleted() => ProgressText.SetView(RankSystem.PreviousRankProgress, RankSystem.CurrentRankProgressGoal);

    public Tween UpdateViewAfterLevelCompleted() => UpdateProgressBarAndProgressText();

    /// <summary>
    /// Only right while the rank is unchanged: after a rank-up, PreviousRankProgress belongs to the
    /// old rank but the goal to the new one.
    /// </summary>
    public Tween UpdateProgressBarAndProgressText() =>
        Count(RankSystem.PreviousRankProgress, RankSystem.CurrentRankProgress, RankSystem.CurrentRankProgressGoal);

    public void InitViewAfterRankUp(RankUpdated rankUp) =>
        ProgressText.SetView(rankUp.RankProgressBeforeUpdate, rankUp.RankProgressGoalBeforeUpdate);

    /// <summary>Fills the rank that was left up to its goal.</summary>
    public Tween UpdateViewAfterRankUp(RankUpdated rankUp) =>
        Count(rankUp.RankProgressBeforeUpdate, rankUp.RankProgressGoalBeforeUpdate, rankUp.RankProgressGoalBeforeUpdate);

    /// <summary>
    /// Reads the reward at the call, so it must be final by then.
    /// </summary>
    public TweenSequence UpdateLevelScore() => Tween.Sequence().Join(LevelScoreText?.UpdateView(LevelReward.Reward)).TiedTo(this);

    public void HideTutorialText() => LevelScoreText?.HideTutorial();

    private Tween Count(int from, int to, int goal)
    {
        RankShieldAnimation.PlayAnimation();
        return ProgressText.UpdateView(from, to, goal);
    }
}
