namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>What analytics keeps about the play of this run.</summary>
public interface IPlayerStatistic
{
    float TotalGameTime { get; set; }
    LevelStartType LevelStartType { get; set; }
}

/// <summary>How a level was entered.</summary>
public enum LevelStartType { New, Continue }
