using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A component that paints something in its object's plane.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies what is painted.</summary>
    public Color Color { get; set => SetVisual(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>From 0 (full colour) to 1 (grey).</summary>
    public float Grey { get; set => SetVisual(ref field, value); }

    /// <summary>From 0 (plain) to 1 (white hot).</summary>
    public float Glow { get; set => SetVisual(ref field, value); }

    protected Tint Tint => new(Color, Grey, Glow);

    /// <summary>The pixels of the window's picture that this painted when it was last drawn there.</summary>
    internal SKRect DrawnBounds { get; set; }

    /// <summary>
    /// Whether its smoothed edges come out otherwise where a clip cuts through them, so that the parts painted again hold
    /// all of it wherever they meet it.
    /// </summary>
    internal bool IsDrawnWhole { get; set; }

    /// <summary>The number of the drawing of the window's picture in which <see cref="DrawnBounds"/> were found.</summary>
    internal int DrawnIn { get; set; }

    protected internal abstract void Draw(Painter painter);
}
