/*
 * Activates the tutorials whose target level matches the level being played, and deactivates them
 * when that level ends or starts over. Initialize subscribes to the bus; a start or restart signal
 * runs TryLoad, which clears the running set, works out the kind and number of the current level
 * and activates the matches. The list of active tutorials is the state that loading and
 * deactivating share.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Runs the tutorials of a level from its start or restart until it is won or lost.</summary>
public abstract class LevelTutorialLoader<T> : IInitializable where T : ILevelTutorial
{
    private List<T> activeTutorials = [];

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] protected ILevelProvider LevelProvider { get; private set; } = null!;
    [Inject] private ChallengesLevelProvider Challenges { get; set; } = null!;

    protected abstract TutorialType TargetTutorial { get; }

    protected abstract IReadOnlyList<T> Tutorials { get; }

    public virtual void Initialize() => Subscribe();

    public virtual void TryLoad()
    {
        // Comes before the early returns, so that moving to another mode or to a level without
        // tutorials still ends the ones that were running.
        DeactivateAll();
        // The block modes number their levels from 1 too.
        if (LevelProvider.CurrentMode != GameMode.Sort) return;
        var (type, level) = (TutorialType.Sort, LevelProvider.CurrentLevelNumber);
        // A current challenge takes the place of the sort level: at sort level 12 with a challenge
        // whose level number is 3, the pair becomes (Challenges, 3).
        if (Challenges.CurrentChallenge is { IsEmpty: false } challenge)
            (type, level) = (TutorialType.Challenges, challenge.Level.LevelNumber);
        if (!IsTargetTutorial(type) || !IsTutorialLevel(level)) return;
        activeTutorials = GetTutorialsForLevel(level);
        activeTutorials.ForEach(tutorial => tutorial.Activate());
    }

    protected virtual void Subscribe()
    {
        SignalBus.Subscribe<TryStartTutorials>(TryLoad);
        SignalBus.Subscribe<LevelRestarted>(TryLoad);
        SignalBus.Subscribe<LevelCompleting>(DeactivateAll);
        SignalBus.Subscribe<LevelFailing>(DeactivateAll);
    }

    protected virtual bool IsTutorialLevel(int levelNum) => Tutorials.Any(tutorial => tutorial.TargetLevel == levelNum);

    protected virtual bool IsTargetTutorial(TutorialType type) => type == TargetTutorial;

    protected virtual List<T> GetTutorialsForLevel(int levelNum) => [.. Tutorials.Where(tutorial => tutorial.TargetLevel == levelNum)];

    protected void DeactivateAll()
    {
        activeTutorials.ForEach(tutorial => tutorial.Deactivate());
        activeTutorials = [];
    }
}
