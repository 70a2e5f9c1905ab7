namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Marks the window of an ordinary sort level, as opposed to a challenge's or a boss level's.</summary>
public interface IDefaultModeWindow;
