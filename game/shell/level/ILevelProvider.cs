namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The player's position in the game: the mode, and the level of that mode.</summary>
public interface ILevelProvider
{
    int CurrentLevelNumber { get; }

    /// <summary>The sort mode's level, by which the features of the whole game go, whichever mode was played last.</summary>
    int CurrentSortLevelNumber { get; }

    Level CurrentLevel { get; }
    IBossMode BossMode { get; }
    GameMode CurrentMode { get; }

    /// <summary>The sort level of the current number, whatever the mode.</summary>
    LevelContent LevelContent { get; }

    int UlvarAttemptsCount { get; set; }
    int SortAttemptsCount { get; set; }

    void MoveToNext();
    void MoveTo(int levelNumber);

    /// <summary>Replaces the content alone with a test level.</summary>
    void DebugTestMoveTo(string testLevel);

    Level GetLevelByNumber(int levelNumber);
    bool IsTutorialLevel();
    int TutorialLevelsCount();
    bool IsLimitedByTime();
    bool IsLimitedByMoves();
    bool IsHidden();
}
