namespace Corvane.Engine;

/// <summary>How carefully frames are drawn: the low level leaves the edges of shapes unsmoothed.</summary>
public sealed class QualitySettings : RuntimeSystem<QualitySettings>
{
    private int level = Names.Count - 1;

    public static IReadOnlyList<string> Names { get; } = ["Low", "High"];

    public static int Level
    {
        get => Instance.level;
        set => (Instance.level, Runtime.Current.NeedsRedraw) = (Math.Clamp(value, 0, Names.Count - 1), true);
    }

    internal static bool SmoothsEdges => Level > 0;
}
