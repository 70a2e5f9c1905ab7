/*
 * Switches a bottle's tap box on and off and fits it to the number of slots.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The box in which a tap picks a bottle.</summary>
public sealed class BottleCollider : Component
{
    public required ColliderSizeBasedOnCubesCount ColliderSizeBasedOnCubesCount { get; init; }
    public required CenterBasedOnCubesCount CenterBasedOnCubesCount { get; init; }

    private BoxCollider Box => Get<BoxCollider>();

    public void Enable() => Box.Enabled = true;

    public void Disable() => Box.Enabled = false;

    /// <summary>
    /// There is no fallback size, unlike the frame's pictures, so both maps need an entry for each
    /// capacity in use.
    /// </summary>
    public void Rescale(int maxStackSize) =>
        (Box.Size, Box.Center) = (ColliderSizeBasedOnCubesCount[maxStackSize], CenterBasedOnCubesCount[maxStackSize]);
}
