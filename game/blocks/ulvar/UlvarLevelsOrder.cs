namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Which figure each Ulvar level shows; only the lists are read.</summary>
public sealed record UlvarLevelsOrder : IPostProcessable
{
    public bool CyclingEnabled { get; init; }
    public int CyclingStartNumber { get; init; } = 1;
    public bool RandomEnabled { get; init; }
    public int RandomStartNumber { get; init; } = 1;
    public ModeLevelsOrder Zorvat { get; init; } = new();

    public void PostProcess() => Zorvat.CheckPlayable(nameof(Zorvat));
}
