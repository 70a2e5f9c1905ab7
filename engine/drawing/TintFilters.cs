/*
 * Turns a tint into the Skia colour filter that paints it, and keeps the filter under the tint's
 * value so that equal tints share one. For looks among the kept filters first and otherwise builds
 * a modulating filter or, for grey or glow, a matrix from MatrixOf. The cache owns its filters, so
 * callers must not dispose them.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>The colour filters behind tints, kept because most tints come back every frame.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int Capacity = 512;

    private readonly Dictionary<Tint, SKColorFilter> filters = [];

    /// <summary>The filter of an opaque tint; none is needed for plain white.</summary>
    public SKColorFilter? For(Tint tint)
    {
        if (tint == Color.White)
            return null;
        if (filters.TryGetValue(tint, out var known))
            return known;
        // Dispose also empties the dictionary, so the cache can be filled again after it.
        if (filters.Count >= Capacity)
            Dispose();
        return filters[tint] = tint is { Grey: 0, Glow: 0 }
            ? SKColorFilter.CreateBlendMode(tint.Color.ToSkia(), SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(MatrixOf(tint));
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private static float[] MatrixOf(Tint tint)
    {
        ReadOnlySpan<float> luminance = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<float> channels = [tint.Color.R, tint.Color.G, tint.Color.B];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            // The colour scales the inputs before they are mixed, so full grey stays neutral.
            // White with a Grey of 0.5 gives the red row 0.65, 0.295, 0.055.
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = channels[column] * float.Lerp(row == column ? 1 : 0, luminance[column], tint.Grey);
            matrix[row * 5 + 4] = tint.Glow * 0.7f;
        }

        // Row 3, column 3 passes alpha through unchanged.
        matrix[18] = 1;
        return matrix;
    }
}
