using System.Text.RegularExpressions;

namespace Corvane.Engine;

/// <summary>A stretch of text with one look.</summary>
internal readonly record struct TextSpan(string Text, bool IsBold, Color? Color);

/// <summary>Reads the tags b and color. A tag that is never closed lasts to the end, and other brackets are plain text.</summary>
internal static partial class RichText
{
    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color?>();
        var (start, boldDepth) = (0, 0);
        foreach (Match tag in Tag().Matches(text))
        {
            Add(text[start..tag.Index]);
            start = tag.Index + tag.Length;
            if (tag.Value is "<b>" or "</b>")
                boldDepth = Math.Max(0, boldDepth + (tag.Value == "<b>" ? 1 : -1));
            else if (tag.Value == "</color>")
                colors.TryPop(out _);
            else
                colors.Push(Color.TryParse(tag.Groups[1].Value.Trim('"'), out var color) ? color : null);
        }

        Add(text[start..]);
        return spans;

        void Add(string part) => spans.Add(new TextSpan(part, boldDepth > 0, colors.TryPeek(out var color) ? color : null));
    }

    [GeneratedRegex("</?b>|</color>|<color=([^<>]*)>")]
    private static partial Regex Tag();
}
