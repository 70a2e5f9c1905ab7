namespace Corvane.Engine;

/// <summary>Which side of a text's rectangle follows the text.</summary>
public enum TextFit
{
    None,
    Width,
    Height,
}

/// <summary>Rich text in a UI rectangle. It wraps and shrinks until it fits, so it never clips.</summary>
public sealed class Text : Graphic
{
    // From the middle of a line down to its baseline, in font sizes: this centres capitals and digits.
    private const float BaselineDrop = 0.36f;

    private TextBlock? alone;
    private TextBlock? block;
    private float blockSize;
    private Vector2 blockRoom;

    public string Value { get; set => SetContent(ref field, value ?? ""); } = "";

    public Font Font { get; set => SetContent(ref field, value); } = Font.Bold;

    /// <summary>The size when there is room enough.</summary>
    public float FontSize { get; set => SetContent(ref field, value); } = 40;

    public bool Wraps { get; set => SetContent(ref field, value); } = true;

    /// <summary>Off for text that the player typed.</summary>
    public bool IsRich { get; set => SetContent(ref field, value); } = true;

    public TextFit Fit { get; set => SetContent(ref field, value); }

    /// <summary>Where the lines sit in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetVisual(ref field, value); } = Anchor.Center;

    /// <summary>The colour of an outline with a drop below it; clear for none.</summary>
    public Color Outline { get; set => SetVisual(ref field, value); }

    /// <summary>The labels that this one is drawn at one size with; null for a text that shrinks alone.</summary>
    public SameTextSize? SizeGroup { get; set => SetContent(ref field, value); }

    /// <summary>The size after shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    /// <summary>The size that this text would shrink to by itself.</summary>
    internal float FittedAloneSize => Alone.FontSize;

    public Vector2 ContentSize => Block.Size;

    /// <summary>The part of the rectangle that the lines take up, in local units; it has no width while the text is empty.</summary>
    public Rect LinesRect
    {
        get
        {
            var (rect, size) = (Frame.Rect, ContentSize);
            var top = rect.Top - (rect.Height - size.Y) * (1 - Alignment.Y);
            return new Rect(rect.X + (rect.Width - size.X) * Alignment.X, top - size.Y, size.X, size.Y);
        }
    }

    /// <summary>The middle of the last line's right end, in local units.</summary>
    internal Vector2 End => LineStart(Block, Block.LineWidths.Count - 1) + new Vector2(Block.LineWidths[^1], 0);

    private Vector2 Room => new(
        Fit == TextFit.Width ? float.PositiveInfinity : Frame.Size.X,
        Fit == TextFit.Height ? float.PositiveInfinity : Frame.Size.Y);

    private TextBlock Alone
    {
        get
        {
            var room = Room;
            if (alone is null || room != blockRoom)
            {
                (alone, block, blockRoom) = (BlockAt(FontSize, room), null, room);
                SizeGroup?.Changed(this);
            }

            return alone;
        }
    }

    private TextBlock Block
    {
        get
        {
            var own = Alone;
            var size = SizeGroup is { } group ? MathF.Min(group.FontSize, own.FontSize) : own.FontSize;
            if (block is null || blockSize != size)
                (block, blockSize) = (size == own.FontSize ? own : BlockAt(size, blockRoom), size);
            return block;
        }
    }

    protected override void OnEnable() => FitFrame();

    protected internal override void Draw(Painter painter)
    {
        var text = Block;
        if (Outline.A > 0)
        {
            // Fading faster than the letters keeps the overlapping layers from showing through them.
            var outline = Outline.WithAlpha(Outline.A * Alpha * Alpha * painter.Inherited.Alpha);
            DrawWords(painter, text, outline, drop: text.FontSize * 0.06f);
            DrawWords(painter, text, outline, drop: 0);
        }

        DrawWords(painter, text, null, drop: 0);
    }

    private void DrawWords(Painter painter, TextBlock text, Color? outline, float drop)
    {
        foreach (var (word, blob) in text.Shaped)
        {
            var baseline = LineStart(text, word.Line) + new Vector2(word.X, -text.FontSize * BaselineDrop - drop);
            var color = outline ?? (word.Span.Color is { } own ? own.WithAlpha(own.A * Alpha) : Color);
            if (blob is not null)
                painter.DrawText(blob, baseline, color, text.FontSize, outline is null ? 0 : text.FontSize * 0.065f);
        }
    }

    private Vector2 LineStart(TextBlock text, int line)
    {
        var (rect, lineHeight) = (Frame.Rect, text.FontSize * TextBlock.LineHeight);
        var top = rect.Top - (rect.Height - lineHeight * text.LineWidths.Count) * (1 - Alignment.Y);
        return new Vector2(rect.X + (rect.Width - text.LineWidths[line]) * Alignment.X, top - lineHeight * (line + 0.5f));
    }

    /// <summary>Called when another label of the group changed, since the size of all may have.</summary>
    internal void RefitInGroup()
    {
        block = null;
        if (Object is null)
            return;
        Object.Invalidate();
        FitFrame();
    }

    private TextBlock BlockAt(float size, Vector2 room) =>
        new(IsRich ? RichText.Parse(Value) : [new(Value, false, null)], Font, size, room, Wraps);

    private void SetContent<T>(ref T field, T value)
    {
        if (!SetVisual(ref field, value))
            return;
        (alone, block) = (null, null);
        if (Object is not null)
            FitFrame();
        SizeGroup?.Changed(this);
    }

    private void FitFrame()
    {
        if (Fit != TextFit.None)
            Frame.Size = Fit == TextFit.Width ? Frame.Size with { X = ContentSize.X } : Frame.Size with { Y = ContentSize.Y };
    }
}
