namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>The pictures of the gallery and their order.</summary>
[AutoConfigurable]
public sealed class JigsawPuzzleConfigs
{
    [ConfigJsonProperty("jigsaw_puzzle_order")] public JigsawPuzzleOrder JigsawPuzzleOrder { get; set; } = new();
    [ConfigJsonProperty("puzzle_", IsMultiConfig = true)] public List<PuzzleConfig> PuzzleConfigs { get; set; } = [];
}

/// <summary>The puzzles' ids from left to right; the last one stands for the pictures still to come.</summary>
public sealed record JigsawPuzzleOrder
{
    public List<string> PuzzlesOrder { get; init; } = [];
}

/// <summary>Names the grid setup that holds a puzzle's picture.</summary>
public sealed record PuzzleConfig(string PuzzleId, string GridSetupId);
