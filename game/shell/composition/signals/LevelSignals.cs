namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Asks for the current level to be built and started.</summary>
public sealed record LevelStarting;

/// <summary>Asks for a level to be built.</summary>
public sealed record PrepareLevel(Level Level);

/// <summary>The mode's level view exists.</summary>
public sealed record LevelCreated;

/// <summary>The level is built; boss and challenge levels have no record to carry.</summary>
public sealed record LevelReadyToStart(Level? Level = null);

/// <summary>The player may play.</summary>
public sealed record LevelStarted;

/// <summary>A title has written the number of the level at hand, and what floats beside it may have to make room.</summary>
public sealed record LevelTitleShown;

/// <summary>A part of the level is done.</summary>
public sealed record LevelProgressChanged(float CurrentProgress);

/// <summary>Score was earned.</summary>
public sealed record ScoreUpdated(int Score);

/// <summary>The level is won.</summary>
public sealed record LevelCompleting;

/// <summary>Wins the level without playing it.</summary>
public sealed record LevelCompletingDebug;

/// <summary>The moment to report a win, while the level number is still that of the won level.</summary>
public sealed record LevelCompletingAnalyticsSend;

/// <summary>A tutorial board of an endless mode is done.</summary>
public sealed record TutorialLevelCompleting;

/// <summary>Passes the level as if it were won.</summary>
public sealed record SkipLevel;

/// <summary>The attempt is over, however it went.</summary>
public sealed record LevelEnded;

/// <summary>Asks for the result of a won level.</summary>
public sealed record LevelCompletedWindowOpening;

/// <summary>The result window shows.</summary>
public sealed record LevelCompletedWindowOpened;

/// <summary>The player goes on from the result window.</summary>
public sealed record LevelCompletedWindowClosing;

/// <summary>The result has been seen, and the next level is due.</summary>
public sealed record LevelCompleted;

/// <summary>A move or time limit ran out.</summary>
public sealed record OfferRevive;

/// <summary>The base of the signals that tell of a revive after a limit ran out.</summary>
public record ReviveUsed;

/// <summary>The player accepted the revive of an endless board.</summary>
public sealed record Revive;

/// <summary>The player declined the revive of an endless board.</summary>
public sealed record ReviveOffered;

/// <summary>The player gave up, or an endless board is full.</summary>
public sealed record LevelFailing;

/// <summary>The player starts over from the failed window.</summary>
public sealed record LevelFailed;

/// <summary>Asks for the level to be restarted in place.</summary>
public sealed record LevelRestarting;

/// <summary>The level is back in its opening position.</summary>
public sealed record LevelRestarted;

/// <summary>Starts the level that a debug jump has made current.</summary>
public sealed record MoveToLevel;

/// <summary>A debug jump changed the level.</summary>
public sealed record DebugMoveToLevel;

/// <summary>Asks an endless level to save its board.</summary>
public sealed record SaveCurrentLevel;

/// <summary>A saved endless board has been loaded.</summary>
public sealed record SaveWasApplied;

/// <summary>The level's layout may be saved from now on.</summary>
public sealed record SwitchOnSaves;

/// <summary>The level's layout must not be saved for now.</summary>
public sealed record SwitchOffSaves;

/// <summary>The player continues a level that was begun before.</summary>
public sealed record SetContinueLevelTypeInStatistics;

/// <summary>The camera has been fitted to the level.</summary>
public sealed record CameraPositionTweaked;

/// <summary>The game status was set; receivers read it from its provider.</summary>
public sealed record GameStatusChanged(GameStatus? GameStatus = null);

/// <summary>The level is uncovered, and its tutorials may begin.</summary>
public sealed record TryStartTutorials;
