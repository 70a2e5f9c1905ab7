namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The figure of an Ulvar level has been built.</summary>
public sealed record GatheredFigureInstantiated;

/// <summary>A piece has landed on an endless board, with its cubes at these world x and z.</summary>
public sealed record FigureIsPutInHole(List<Vector2> Coords);

/// <summary>A piece of an Ulvar level has come to rest in the figure.</summary>
public sealed record FigurePartIsPutInHole(Figure Figure);

/// <summary>A piece of an Ulvar level is back in its row.</summary>
public sealed record FigurePartDeselectionDone;

/// <summary>An endless board has taken a piece and lost its full lines.</summary>
public sealed record FieldWasUpdated;

/// <summary>No offered piece fits, and the board starts to turn grey.</summary>
public sealed record FailingAnimationStart;

/// <summary>The score of an endless mode has passed its best.</summary>
public sealed record NewBestScore;

/// <summary>Sends every piece of an Ulvar level back to its row.</summary>
public sealed record SetFiguresOnPlaces;

/// <summary>Hides the hint copies of an Ulvar level.</summary>
public sealed record HideHintCubes;

/// <summary>The jigsaw gallery has moved on to its next picture.</summary>
public sealed record OpenedNextPuzzle;
