/*
 * Lays text out once, in the constructor. Measure cuts the spans into words, blanks and line
 * breaks with widths that don't depend on the size, then Break fills Words and LineWidths anew for
 * each FontSize tried. Size is computed from the last pass, and glyphs are shaped only when Shaped
 * is first read.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A text broken into lines at the largest size that fits a rectangle.</summary>
internal sealed partial class TextBlock
{
    public const float LineHeight = 1.22f;

    // Words are measured once at this size; widths grow in proportion to the size.
    private const float ReferenceSize = 100;
    private const float SmallestSize = 4;

    private readonly Font font;
    private List<(Word Word, SKTextBlob? Blob)>? shaped;

    /// <param name="room">A side may be infinite.</param>
    public TextBlock(List<TextSpan> spans, Font font, float size, Vector2 room, bool wraps)
    {
        this.font = font;
        var words = Measure(spans);
        // Each failed pass shrinks the size by 5%, such as 20, 19, 18.05. The first size at or
        // below SmallestSize is kept even if the text still overflows.
        for (FontSize = size; ; FontSize *= 0.95f)
        {
            Break(words, wraps ? room.X : float.PositiveInfinity);
            // A lone line may let its extra leading hang out of the room: at size 20 it is 24.4
            // high, yet passes in a room 20 high.
            var overhang = LineWidths.Count == 1 ? FontSize * (LineHeight - 1) : 0;
            if ((Size.X <= room.X + 0.5f && Size.Y - overhang <= room.Y + 0.5f) || FontSize <= SmallestSize)
                break;
        }
    }

    public float FontSize { get; }

    public List<float> LineWidths { get; } = [];

    /// <summary>
    /// Break leaves at least one entry in LineWidths, so Max has a value even for empty text, which
    /// is one line high.
    /// </summary>
    public Vector2 Size => new(LineWidths.Max(), LineWidths.Count * FontSize * LineHeight);

    public List<(Word Word, SKTextBlob? Blob)> Shaped => shaped ??= [.. Words.Select(word => (word, Shape(word)))];

    private List<Word> Words { get; } = [];

    private Font FontOf(TextSpan span) => span.IsBold ? Font.ExtraBold : font;

    private SKTextBlob? Shape(Word word)
    {
        using var face = Typefaces.At(FontOf(word.Span), FontSize);
        return SKTextBlob.Create(word.Span.Text, face);
    }

    private List<Word> Measure(List<TextSpan> spans)
    {
        var words = new List<Word>();
        foreach (var span in spans)
        {
            using var face = Typefaces.At(FontOf(span), ReferenceSize);
            foreach (Match piece in Piece().Matches(span.Text))
                words.Add(new Word(span with { Text = piece.Value }, face.MeasureText(piece.Value) / ReferenceSize));
        }

        return words;
    }

    private void Break(List<Word> words, float width)
    {
        Words.Clear();
        LineWidths.Clear();
        LineWidths.Add(0);
        var x = 0f;
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            // A line breaks only where a word follows a gap, and only if it already holds a word,
            // so an overlong word doesn't leave an empty line above it.
            var mayBreak = i > 0 && words[i - 1].IsGap && !word.IsGap && LineWidths[^1] > 0;
            if (word.Span.Text == "\n" || (mayBreak && x + UnbreakableWidth(words, i) > width))
            {
                LineWidths.Add(x = 0);
                if (word.IsGap)
                    continue;
            }

            if (!word.IsGap)
            {
                Words.Add(word with { X = x, Line = LineWidths.Count - 1 });
                // The width ends at the last word: trailing blanks move x but don't widen the
                // line.
                LineWidths[^1] = x + word.Ems * FontSize;
            }

            x += word.Ems * FontSize;
        }
    }

    /// <summary>
    /// Adds up the pieces to the next gap, so a bold word and the plain comma after it, from two
    /// spans, stay on one line.
    /// </summary>
    private float UnbreakableWidth(List<Word> words, int start) =>
        words.Skip(start).TakeWhile(word => !word.IsGap).Sum(word => word.Ems) * FontSize;

    /// <summary>
    /// No alternative matches a carriage return, so "\r\n" yields one line break.
    /// </summary>
    [GeneratedRegex(@"\n|[ \t]+|[^ \t\r\n]+")]
    private static partial Regex Piece();

    /// <summary>A word, a run of blanks or a line break; <paramref name="Ems"/> is its width in font sizes.</summary>
    public readonly record struct Word(TextSpan Span, float Ems, float X = 0, int Line = 0)
    {
        public bool IsGap => Span.Text[0] is ' ' or '\t' or '\n';
    }
}
