namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>The gallery's scene has started.</summary>
public sealed record JigsawGalleryOpened;

/// <summary>The player has left the gallery.</summary>
public sealed record JigsawGalleryClosed;

/// <summary>The puzzles stand in the gallery as they were saved.</summary>
public sealed record JigsawPuzzlesSpawned;

/// <summary>A chip has been opened, and is not yet paid for.</summary>
public sealed record JigsawGalleryUpdated;

/// <summary>A finished picture has taken its bow.</summary>
public sealed record JigsawPuzzlePassed(JigsawPuzzleParent JigsawPuzzle);

/// <summary>An opened chip has been paid for.</summary>
public sealed record ChipOpened;

/// <summary>The balance of chips has changed.</summary>
public sealed record ChipCountUpdated;

/// <summary>A chip is on offer.</summary>
public sealed record ChipHighlighted(Chip Chip);

/// <summary>A picture is complete.</summary>
public sealed record ShowJigsawConfetti;

/// <summary>For analytics: an ad has paid a chip.</summary>
public sealed record GetJigsawPuzzle(string Mode, string Level, string Button);

/// <summary>For analytics: how many chips of a picture are open now.</summary>
public sealed record OpenJigsawPuzzle(int PuzzleCount, int PictureNumber, string Result);

/// <summary>For analytics: a picture is complete.</summary>
public sealed record CompletedJigsawPuzzle(int PictureNumber);
