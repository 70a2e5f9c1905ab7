namespace OnvaleGames.Shared.Tools;

/// <summary>Eased blends of positions, and points of the ground plane.</summary>
public static class Vector3Extensions
{
    /// <summary>A blend that is slow at both ends.</summary>
    public static Vector3 CosineInterpolate(this Vector3 a, Vector3 b, float t) =>
        Vector3.Lerp(a, b, (1 - MathF.Cos(Math.Clamp(t, 0, 1) * MathF.PI)) / 2);

    public static Vector3 ToXZVector3(this Vector2 point) => new(point.X, 0, point.Y);
}
