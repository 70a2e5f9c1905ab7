namespace Corvane.Engine;

/// <summary>Smooth two-dimensional gradient noise, the same in every run.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that changes gently, by about one hill for each unit.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Smooth(x - column), Smooth(y - row));
        var bottom = float.Lerp(Slope(column, row), Slope(column + 1, row), across);
        var top = float.Lerp(Slope(column, row + 1), Slope(column + 1, row + 1), across);
        return 0.5f + float.Lerp(bottom, top, up) / MathF.Sqrt(2);

        float Slope(int cornerX, int cornerY)
        {
            var (sin, cos) = MathF.SinCos(Hash(cornerX, cornerY) * (MathF.Tau / uint.MaxValue));
            return (x - cornerX) * cos + (y - cornerY) * sin;
        }
    }

    private static float Smooth(float t) => t * t * t * (t * (6 * t - 15) + 10);

    private static uint Hash(int x, int y)
    {
        var hash = (uint)x * 0x9E3779B1 + (uint)y * 0x7F4A7C15 + 1;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return hash ^ hash >> 15;
    }
}
