namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Looks level configurations up by id.</summary>
public interface ILevelConfigProvider
{
    LevelConfig GetConfigFor(string levelId);
}
