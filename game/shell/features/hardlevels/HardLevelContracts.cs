namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>An in-level window that shows the level's number, and so marks a hard level.</summary>
public interface IHardLevelIndicatorWindow
{
    HardLevelIndicatorLoader HardLevelIndicatorLoader { get; }
}

/// <summary>The frame around the number of a hard level.</summary>
public sealed class HardLevelIndicatorView : Component
{
    public required SceneObject AnimatedTarget { get; init; }
}

/// <summary>The title of a hard level has played.</summary>
public sealed record HardLevelTitleAnimationFinished;
