namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>How many slots of the extra bottle are open on this level.</summary>
public interface IAdditionalBottleCapability
{
    int Capacity { get; }

    int GetMaxCapacity();
    bool CanIncreaseCapacity();
    void IncreaseCapacity();
}

/// <summary>Counts the open slots, up to the size of the level's bottles, and locks them again for every new attempt.</summary>
public sealed class AdditionalBottleCapability(SignalBus signalBus, ISortLevelLoadingService loader, ILevelProvider levels)
    : IAdditionalBottleCapability, IInitializable
{
    public int Capacity { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<LevelCreated>(Reset);
        signalBus.Subscribe<LevelRestarted>(Reset);
        signalBus.Subscribe<ResetSortLevelModel>(Reset);
    }

    public int GetMaxCapacity() => loader.LoadModelForLevel(levels.CurrentLevelNumber).Gl[0].Col.Length;

    public bool CanIncreaseCapacity() => Capacity < GetMaxCapacity();

    public void IncreaseCapacity() => Capacity++;

    private void Reset() => Capacity = 0;
}
