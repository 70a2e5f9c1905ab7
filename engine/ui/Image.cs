namespace Corvane.Engine;

/// <summary>The direction in which a partly filled image grows.</summary>
public enum FillMethod
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}

/// <summary>A sprite that fills a UI rectangle (sliced, if it has borders), or without a sprite a plain colour.</summary>
public class Image : Graphic
{
    private bool? isOpaque;

    public Sprite? Sprite { get; set => SetVisual(ref field, value); }

    public bool KeepsAspect { get; set => SetVisual(ref field, value); }

    /// <summary>Rounds a plain colour.</summary>
    public float CornerRadius { get; set => SetVisual(ref field, value); }

    /// <summary>The size of the slice borders, relative to the sprite's.</summary>
    public float BorderScale { get; set => SetVisual(ref field, value); } = 1;

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => SetVisual(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; set => SetVisual(ref field, value); }

    /// <summary>
    /// Whether its sprite paints every pixel of it, so that, where it fills the screen, nothing before it need be drawn; by
    /// default, whether the sprite says so.
    /// </summary>
    public bool IsOpaque { get => isOpaque ?? Sprite?.IsOpaque ?? false; set => SetVisual(ref isOpaque, value); }

    internal bool HidesFrame(Painter painter) =>
        IsOpaque && Sprite is not null && Color.A >= 1 && FillAmount >= 1 && !KeepsAspect && painter.Hides(Frame.Rect);

    protected internal override void Draw(Painter painter)
    {
        if (!(FillAmount > 0))
            return;
        var area = Frame.Rect;
        if (KeepsAspect && Sprite is not null)
            area = Rect.Around(area.Center, Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));

        using var scope = painter.Nest();
        if (FillAmount < 1 && FillMethod == FillMethod.Clockwise)
            painter.ClipSector(area, FillAmount);
        else if (FillAmount < 1)
            painter.Clip(new Rect(area.Min,
                area.Size * (FillMethod == FillMethod.LeftToRight ? new Vector2(FillAmount, 1) : new(1, FillAmount))));

        if (Sprite is null)
            painter.FillRect(area, Color, CornerRadius);
        else
            painter.DrawSprite(Sprite, area, Tint, BorderScale);
    }
}
