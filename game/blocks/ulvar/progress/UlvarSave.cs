namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The Ulvar level in progress.</summary>
[SaveComponent("UlvarSave")]
public sealed record UlvarSave : ISaveComponent
{
    public GatheredByUserState GatheredByUserState { get; init; } = new();
}

/// <summary>Where each piece of a level lies.</summary>
public sealed record GatheredByUserState
{
    public FigurePosition[] Positions { get; init; } = [];
}

/// <summary>The place and state of one piece, known by the name of its object.</summary>
public readonly record struct FigurePosition(string FigureName, float PositionX, float PositionY, float PositionZ, FigureState State);
