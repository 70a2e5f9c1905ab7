namespace Corvane.Saves;

/// <summary>A reason not to save.</summary>
public enum SaveBlockingContext
{
    Initial,
    Tutorial,
    Reloading,
    Debug,

    /// <summary>The save file would not load and could not be copied aside, so it must not be replaced.</summary>
    Damaged,
}
