using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// The parts of the window's kept picture that changed since it was last drawn: where what changed was, and where it is
/// now. What lies outside them is left as it was drawn.
/// </summary>
internal sealed class Damage : IDisposable
{
    // Beyond this many, nearby parts are joined: every drawable is weighed against each one.
    private const int MostParts = 32;

    // Smoothed edges, filtered bitmaps and bitmaps set on whole pixels reach a pixel past their geometry; one more to spare.
    private const int Margin = 2;

    private readonly List<SKRectI> parts = [];
    private readonly SKRegion region = new();

    /// <summary>The number of the coming drawing of the kept picture; what was drawn in the last one bears the number before.</summary>
    public int Drawing { get; private set; } = 2;

    public IReadOnlyList<SKRectI> Parts => parts;

    /// <summary>
    /// Notes a change of an object: where its tree was drawn last is damaged at once, since by the next drawing it may be
    /// gone; where it is then is found by that drawing.
    /// </summary>
    /// <returns>
    /// Whether it may show: not if the last drawing found it behind a cover that hid the whole frame, which must change
    /// before anything behind it shows.
    /// </returns>
    public bool Note(SceneObject changed)
    {
        var isNoted = false;
        for (SceneObject? at = changed; at is not null; at = at.Parent)
        {
            if (at.CoveredIn == Drawing - 1)
                return false;
            isNoted |= at.ChangedIn == Drawing;
        }

        if (!isNoted)
            AddDrawn(changed);
        changed.ChangedIn = Drawing;
        return true;
    }

    /// <summary>Whether the object or one above it changed since the last drawing.</summary>
    public bool HasChanged(SceneObject node)
    {
        for (SceneObject? at = node; at is not null; at = at.Parent)
        {
            if (at.ChangedIn == Drawing)
                return true;
        }

        return false;
    }

    public void Add(SKRect pixels)
    {
        if (pixels.IsEmpty)
            return;
        var part = Outward(pixels);
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            // One that touches or holds another takes it in, and may then touch others.
            if (SKRectI.Inflate(parts[i], Margin, Margin).IntersectsWith(part))
            {
                part = SKRectI.Union(part, parts[i]);
                parts.RemoveAt(i);
                i = parts.Count;
            }
        }

        if (parts.Count == MostParts)
        {
            var nearest = 0;
            for (var i = 1; i < parts.Count; i++)
            {
                if (Area(SKRectI.Union(parts[i], part)) < Area(SKRectI.Union(parts[nearest], part)))
                    nearest = i;
            }

            part = SKRectI.Union(parts[nearest], part);
            parts.RemoveAt(nearest);
        }

        parts.Add(part);
    }

    public bool Touches(SKRect pixels)
    {
        if (pixels.IsEmpty)
            return false;
        var bounds = Outward(pixels);
        foreach (var part in parts)
        {
            if (part.IntersectsWith(bounds))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Grows the parts until each drawable that must be painted whole lies within one of them or meets none: Skia smooths a
    /// shape's edges otherwise where a clip cuts through it, and within the parts it is then painted as in a whole frame.
    /// </summary>
    public void Hold(IReadOnlyList<Drawable> drawnWhole)
    {
        for (var isGrown = true; isGrown;)
        {
            isGrown = false;
            foreach (var drawable in drawnWhole)
            {
                if (Cuts(Outward(drawable.DrawnBounds)))
                {
                    Add(drawable.DrawnBounds);
                    isGrown = true;
                }
            }
        }
    }

    /// <summary>Gathers the damaged parts for <see cref="ClipTo"/>, once they are all known.</summary>
    public void PrepareClip()
    {
        region.SetEmpty();
        foreach (var part in parts)
            region.Op(part, SKRegionOperation.Union);
    }

    /// <summary>Limits what is drawn on the canvas to the damaged parts, as last prepared.</summary>
    public void ClipTo(SKCanvas canvas) => canvas.ClipRegion(region);

    /// <summary>Ends a drawing of the kept picture: what changes from now on is damage for the next one.</summary>
    public void Drawn()
    {
        parts.Clear();
        Drawing++;
    }

    public void Dispose() => region.Dispose();

    /// <summary>The whole pixels that a part of pixels touches, rounded outwards on every side, and the margin.</summary>
    private static SKRectI Outward(SKRect pixels)
    {
        var (left, top) = ((int)MathF.Floor(pixels.Left), (int)MathF.Floor(pixels.Top));
        var (right, bottom) = ((int)MathF.Ceiling(pixels.Right), (int)MathF.Ceiling(pixels.Bottom));
        return new SKRectI(left - Margin, top - Margin, right + Margin, bottom + Margin);
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private bool Cuts(SKRectI bounds)
    {
        var meets = false;
        foreach (var part in parts)
        {
            if (part.Contains(bounds))
                return false;
            meets |= part.IntersectsWith(bounds);
        }

        return meets;
    }

    private void AddDrawn(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable drawable && drawable.DrawnIn == Drawing - 1)
                Add(drawable.DrawnBounds);
        }

        for (var i = 0; i < node.Children.Count; i++)
            AddDrawn(node.Children[i]);
    }
}
