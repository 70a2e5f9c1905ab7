namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Marks the in-level windows of standard sort levels, which do not count as something that covers the level.</summary>
public interface IDefaultModeWindow;
