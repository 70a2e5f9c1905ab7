namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>The pictures of the gallery and their order.</summary>
[AutoConfigurable]
public sealed class JigsawPuzzleConfigs : IChecksFilledValues
{
    [ConfigJsonProperty("puzzle_", IsMultiConfig = true)] public List<PuzzleConfig> PuzzleConfigs { get; set; } = [];

    [ConfigJsonProperty("jigsaw_puzzle_order")] public JigsawPuzzleOrder JigsawPuzzleOrder { get; set; } = new();

    public void Check(string property, object value)
    {
        if (value is List<PuzzleConfig> puzzles)
            ConfigCheck.AllKnown(puzzles.Select(puzzle => puzzle.GridSetupId), IsGridSetup, "a grid setup");
        if (value is not JigsawPuzzleOrder { PuzzlesOrder: var order }) return;
        ConfigCheck.NotEmpty(order);
        var ids = PuzzleConfigs.Select(puzzle => puzzle.PuzzleId).ToHashSet();
        ConfigCheck.Against([nameof(PuzzleConfigs)], () => ConfigCheck.AllKnown(order, ids.Contains, "a puzzle"));
    }

    private static bool IsGridSetup(string id)
    {
        try
        {
            return Resources.TryReadText(Resources.InFolder("JigsawPuzzle", id)) is not null;
        }
        catch (ResourceException)
        {
            return false;
        }
    }
}

/// <summary>The puzzles' ids from left to right; the last one stands for the pictures still to come.</summary>
public sealed record JigsawPuzzleOrder
{
    public List<string> PuzzlesOrder { get; init; } = [];
}

/// <summary>Names the grid setup that holds a puzzle's picture.</summary>
public sealed record PuzzleConfig(string PuzzleId, string GridSetupId);
