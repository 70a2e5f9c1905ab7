namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Turns a level number of a mode into its record.</summary>
public interface ILevelBuilder
{
    Level BuildLevel(int levelNumber, GameMode mode);
}
