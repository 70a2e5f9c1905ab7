/*
 * Reads the centre and size from the object's bounds on each call, height being the Z extent.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Measures the grid of a figure.</summary>
public sealed class GridRootBoundsProvider : Component
{
    public Vector3 GetCenter() => Object.GetBounds().Center;

    public float GetWidth() => Object.GetBounds().Size.X;

    public float GetHeight() => Object.GetBounds().Size.Z;
}
