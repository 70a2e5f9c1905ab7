/*
 * Holds a count per level number, which subclasses raise and compare with their own cap.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Counts the revives of each level's current attempt, in memory only.</summary>
public abstract class RevivesCounter(SignalBus signalBus, ILevelProvider levelProvider) : IInitializable
{
    private readonly Dictionary<int, int> revives = [];

    public void Initialize()
    {
        signalBus.Subscribe<LevelFailed>(Reset);
        signalBus.Subscribe<LevelRestarted>(Reset);
    }

    public int GetRevives(int level) => revives.GetValueOrDefault(level);

    protected void Add(int level) => revives[level] = GetRevives(level) + 1;

    /// <summary>
    /// With a cap of 2, counts 0 and 1 pass and 2 does not; a cap of 0 allows none.
    /// </summary>
    protected bool IsBelow(int cap, int level) => cap < 0 || GetRevives(level) < cap;

    private void Reset() => revives.Remove(levelProvider.CurrentLevelNumber);
}
