namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Access to a mode's view of the current level.</summary>
public interface ILevelViewProvider<T>
{
    /// <summary>None before the mode's first level, and destroyed between levels: ask <c>IsAlive</c> when in doubt.</summary>
    T Level { get; set; }
}

/// <summary>Looks a mode's level view up on the current area.</summary>
public interface ILevelViewFinder<T>
{
    void FindLevelView();
}

/// <summary>Keeps the level view that was last found on the top object of an area.</summary>
public sealed class LevelViewProvider<T>(IProvider<TemplateLevelParent> levelParent) : ILevelViewProvider<T>, ILevelViewFinder<T>
    where T : class
{
    public T Level { get; set; } = null!;

    public void FindLevelView() => Level = levelParent.Instance?.Area?.Find<T>()!;
}
