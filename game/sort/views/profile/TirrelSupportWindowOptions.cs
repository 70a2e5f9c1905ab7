namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The level that a report is about.</summary>
public sealed record TirrelSupportWindowOptions : IWindowOptions
{
    public int Level { get; init; }
}

/// <summary>Opens support windows about the current level.</summary>
public sealed class TirrelSupportWindowOptionsProvider(ILevelProvider levels) : IWindowOptionsProvider
{
    public IWindowOptions Options => new TirrelSupportWindowOptions { Level = levels.CurrentLevelNumber };
}
