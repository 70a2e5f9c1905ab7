namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Chooses the figure of an Ulvar level.</summary>
public interface IUlvarLevelLoadingService
{
    string GetLevelId(int levelNumber);
}

/// <summary>Walks the tutorial figures, then the main ones, and then draws from those at random.</summary>
public sealed class UlvarLevelLoadingService(ZorvatConfigs configs) : IUlvarLevelLoadingService
{
    public UlvarLevelsOrder LevelsOrder => configs.UlvarLevelsOrder;

    public string GetLevelId(int levelNumber)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(levelNumber);
        var order = LevelsOrder.Zorvat;
        return order.TutorialLevelsOrder.Concat(order.MainLevelsOrder).ElementAtOrDefault(levelNumber - 1)
            ?? order.MainLevelsOrder.RandomElement();
    }
}
