namespace Corvane.Utils.Extensions;

/// <summary>Random picks, shuffles and small reductions of sequences.</summary>
public static class EnumerableExtensions
{
    public static T RandomElement<T>(this IEnumerable<T> source) => Chance.Pick(NotEmpty(source as IReadOnlyList<T> ?? [.. source]));

    public static T RandomElement<T>(this IReadOnlyList<T> list, Random random) => NotEmpty(list)[random.Next(list.Count)];

    /// <summary>A shuffled copy. It takes a collection so that it wins over LINQ's shuffle, which ignores the run's seed.</summary>
    public static List<T> Shuffle<T>(this IReadOnlyCollection<T> source) => OnvaleGames.Tools.Extensions.Shuffle(source);

    public static string AsString<T>(this IEnumerable<T> source, Func<T, string> converter) => string.Join(", ", source.Select(converter));

    /// <summary>The earliest element with the largest projection; the default value when every projection is the smallest
    /// integer.</summary>
    public static T? MaxBy<T>(this List<T> list, Func<T, int> projection)
    {
        if (list.Count == 0) throw new InvalidOperationException("Empty list");
        var (pick, best) = (default(T), int.MinValue);
        foreach (var element in list)
        {
            var value = projection(element);
            if (value > best) (pick, best) = (element, value);
        }

        return pick;
    }

    private static IReadOnlyList<T> NotEmpty<T>(IReadOnlyList<T> list) =>
        list.Count == 0 ? throw new InvalidOperationException("The source sequence is empty.") : list;
}
