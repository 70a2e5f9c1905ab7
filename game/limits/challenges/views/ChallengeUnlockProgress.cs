/*
 * Finds the challenge the player is heading for and plays the progress towards it. At the start
 * the object is made transparent and stays active only if CanBeShown holds. Show then fills in the
 * texts, fades the group in, runs the bar and, at the target, the lock, each step waiting for the
 * one before.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Shows, after a level, how near the next challenge is, and opens its lock when it is reached.</summary>
public sealed class ChallengeUnlockProgress : Component
{
    private const float Delay = 0.1f;

    public required LocalizedText TargetLevel { get; init; }
    public required LocalizedText ChallengeNumber { get; init; }
    public required Text LevelsProgress { get; init; }
    public required BaseProgressBar ProgressBar { get; init; }
    public required LockOpeningAnimation LockOpeningAnimation { get; init; }
    public float FadeInDuration { get; init; } = 0.25f;

    public bool CanBeShown => LevelProvider.CurrentMode == GameMode.Sort && Next is not null
        && LevelProvider.CurrentLevelNumber >= Configs.ChallengesViewsConfigs.MinLevelChallengesUnlockProgressToShow;

    [Inject] private ChallengesConfigs Configs { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    private int PassedLevels => LevelProvider.CurrentLevelNumber - 1;

    /// <summary>
    /// Takes the first challenge whose target is not below the passed levels. Equality counts, so a
    /// target just reached still gets its full bar: with targets 10 and 20, level 11 means 10
    /// passed and picks 10, and level 12 picks 20. Null once no target is left.
    /// </summary>
    private UnlockProgressData? Next => Configs.InOrder().Find(challenge => challenge.OpenRule.TargetLevel >= PassedLevels) is { } next
        ? new(next.OpenRule.TargetLevel, Configs.GetChallengeLevelsOrderIndexById(next.ChallengeId) + 1, PassedLevels)
        : null;

    public void Show()
    {
        if (!IsRunning || Next is not var (target, number, passed)) return;
        TargetLevel.SetParameter($"{target}");
        ChallengeNumber.SetParameter($"{number}");
        LevelsProgress.Value = $"{passed}/{target}";
        Get<CanvasGroup>().TweenAlpha(1, FadeInDuration).Delayed(Delay).OnComplete(() =>
        {
            // The cast keeps 3 of 10 at 0.3; whole-number division would give 0.
            var filling = ProgressBar.UpdateView(0, (float)passed / target);
            if (passed == target) filling.Then(LockOpeningAnimation.Animate);
        });
    }

    protected override void OnStart()
    {
        Get<CanvasGroup>().Alpha = 0;
        SetActive(CanBeShown);
    }
}
