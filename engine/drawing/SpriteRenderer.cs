namespace Corvane.Engine;

/// <summary>A sprite in the world. One with slice borders stretches only its middle.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    private Vector2? size;

    public Sprite? Sprite { get; set => SetVisual(ref field, value); }

    /// <summary>The drawn size in local units; until it is set, the sprite's own.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? Vector2.Zero) / Sprite.UnitsPerWorldUnit;
        set => SetVisual(ref size, value);
    }

    /// <summary>The point of the sprite that lies on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set => SetVisual(ref field, value); } = new(0.5f);

    /// <summary>Local units for each picture unit of the slice borders.</summary>
    public float BorderScale { get; set => SetVisual(ref field, value); } = 1 / Sprite.UnitsPerWorldUnit;

    protected override Rect Area => new(-Pivot * Size, Size);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Area, Tint, BorderScale);
    }
}
