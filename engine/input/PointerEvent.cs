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
/// </summary>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, float Wheel = 0);
