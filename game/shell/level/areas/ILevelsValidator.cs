namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A content check of level configurations.</summary>
public interface ILevelsValidator
{
    string Validate(LevelConfig[] configs);
}
