namespace Corvane.Engine;

/// <summary>How a looping tween gets back to its start.</summary>
public enum LoopStyle
{
    /// <summary>It jumps back.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}
