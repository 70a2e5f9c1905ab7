namespace Corvane.Engine;

/// <summary>What the pointer did.</summary>
public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The press ended without a release, because the game was suspended.</summary>
    Cancel,
    Wheel,
}

/// <summary>
/// One step of the pointer, in screen units. <paramref name="Wheel"/> counts notches, away from the player being positive.
/// <paramref name="Timestamp"/> is when the host saw it, in seconds of <see cref="Time.Real"/>: a busy frame handles
/// events that came far apart in one go, and events that came close together in frames far apart. An event reported
/// without one is stamped with the time of the frame before it.
/// </summary>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, float Wheel = 0, double Timestamp = double.NaN);
