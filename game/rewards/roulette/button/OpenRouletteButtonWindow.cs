namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Holds the roulette button beside the bottles.</summary>
public sealed class OpenRouletteButtonWindow : FloatingButtonWindow
{
    public required OpenRouletteButton OpenRouletteButton { get; init; }
}

/// <summary>The size of the roulette button and the places it may take.</summary>
public sealed class OpenRouletteButtonPlacementSettings : FloatingButtonPlacementSettings;

/// <summary>Finds the roulette button a free place on the current level.</summary>
public sealed class OpenRouletteButtonPlacementDetector : FloatingButtonPlacementDetector<OpenRouletteButtonPlacementSettings>;
