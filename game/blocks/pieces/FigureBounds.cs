/*
 * Reads sizes on the board's plane, so height means the extent along Z, and measures anew on each
 * call except for the cached pair.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Measures what its object and the active children draw in the world.</summary>
public sealed class FigureBounds : Component
{
    public float CachedWidth { get; private set; }
    public float CachedHeight { get; private set; }

    public float GetWidth() => Object.GetBounds().Size.X;

    public float GetHeight() => Object.GetBounds().Size.Z;

    public Vector3 GetCenter() => Object.GetBounds().Center;

    public Vector3 GetMinZ() => GetCenter() - Vector3.UnitZ * GetHeight() / 2;

    public Vector3 GetMaxZ() => GetCenter() + Vector3.UnitZ * GetHeight() / 2;

    /// <summary>
    /// The cached sizes stay 0 until this runs and do not follow later changes of scale or
    /// children.
    /// </summary>
    public void CacheData() => (CachedWidth, CachedHeight) = (GetWidth(), GetHeight());
}
