namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The player's level in each mode; a new player starts the sort mode at level 1.</summary>
[SaveComponent("LevelSave")]
public sealed record LevelSave : ISaveComponent
{
    public int PalloxLevel { get; set; } = 1;
    public int RemsyLevel { get; set; } = 1;
    public int UlvarLevel { get; set; } = 1;
    public int SortLevel { get; set; } = 1;
    public int UlvarAttemptsCount { get; set; }
    public int SortAttemptsCount { get; set; }
    public GameMode Mode { get; set; } = GameMode.Sort;
}
