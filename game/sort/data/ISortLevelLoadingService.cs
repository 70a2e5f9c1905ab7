namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Finds the records of sort levels; every answer is a copy that the caller may change.</summary>
public interface ISortLevelLoadingService
{
    LevelContent LoadModelForLevel(int levelNumber);

    /// <summary>Reads a designer's test file, named by its digits.</summary>
    LevelContent DebugTestLoadModelForLevel(string testLevel);

    LevelContent LoadModelForLevel(string levelId);
}
