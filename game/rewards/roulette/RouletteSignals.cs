namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Asks the roulette to set its day by the global clock.</summary>
public sealed record InitializeRoulette;

/// <summary>The roulette has started, and its button may be placed on the level.</summary>
public sealed record PrepareRouletteButtonWindow;

/// <summary>Asks for the wheel; the number is of the spins used today.</summary>
public sealed record OpenRouletteWindow(int SpinNumber, bool IsCurrentlyOnLevel);

/// <summary>The wheel's window has closed; the number is of the spins used today.</summary>
public sealed record CloseRouletteWindow(int SpinNumber);

/// <summary>The roulette's day has ended.</summary>
public sealed record ResetRoulette;

/// <summary>A roulette button shows.</summary>
public sealed record RouletteUnlocked;

/// <summary>A prize has been drawn; the number counts today's spins, this one included.</summary>
public sealed record SpinUsed(
    SpinType SpinType, RouletteGiftType RouletteGiftType, float Amount, ProbabilityType ProbabilityType, int SpinNumber);

/// <summary>The roulette's day or its spins have been set anew.</summary>
public sealed record RouletteUpdated;

/// <summary>The corner that the roulette button took on this level, if any.</summary>
public sealed record RouletteButtonPlacedOnLevel(Corner? Corner);
