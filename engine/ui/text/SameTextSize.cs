namespace Corvane.Engine;

/// <summary>
/// Draws a row of like labels at one size, the largest at which each of them fits, so that a long label does not stand
/// smaller than the rest. It lies on an object above the labels, so that copies of a window keep labels of their own.
/// </summary>
public sealed class SameTextSize : Component
{
    private readonly List<Text> texts;

    public SameTextSize(params IEnumerable<Text> texts)
    {
        this.texts = [.. texts];
        foreach (var text in this.texts)
            text.SizeGroup = this;
    }

    /// <summary>The size of every label: the smallest that a shown one shrinks to alone; hidden labels do not count.</summary>
    internal float FontSize
    {
        get
        {
            var size = float.PositiveInfinity;
            foreach (var text in texts)
            {
                if (text.Object.IsLive)
                    size = MathF.Min(size, text.FittedAloneSize);
            }

            return size;
        }
    }

    /// <summary>One label's text or room changed, and with it maybe the size of all.</summary>
    internal void Changed(Text changed)
    {
        foreach (var text in texts)
        {
            if (text != changed)
                text.RefitInGroup();
        }
    }
}
