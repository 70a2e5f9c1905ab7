/*
 * Lays the weights end to end as ranges from 0 to ceil, draws a number below ceil and returns the
 * item whose range holds it. The ranges match tuples by index, so each change to the list must be
 * followed by Recalculate before the next Get.
 */
namespace OnvaleGames.Tools;

/// <summary>A weighted draw from a given generator.</summary>
public sealed class WeightedMap<T>(Random random) : IProbabilityMap<T>
{
    private List<(T Item, int Weight)> tuples = [];
    private (int Lower, int Upper)[] weights = [];
    private int ceil;

    public void Add(T item) => Add(item, 1);

    public void Add(T item, int weight)
    {
        tuples.Add((item, weight));
        Recalculate();
    }

    public void Remove(T item)
    {
        var index = tuples.FindLastIndex(entry => Equals(entry.Item, item));
        if (index < 0) return;
        tuples.RemoveAt(index);
        Recalculate();
    }

    public void Clear()
    {
        tuples = [];
        Recalculate();
    }

    public IProbabilityMap<T> Where(Func<T, bool> predicate)
    {
        // The filtered map has its own list but shares the generator, so draws from either advance
        // the same sequence.
        var map = new WeightedMap<T>(random) { tuples = tuples.FindAll(entry => predicate(entry.Item)) };
        map.Recalculate();
        return map;
    }

    public T? Get()
    {
        // With no weight at all, Next(0) returns 0, no range holds it, and the result is the
        // default value.
        var draw = random.Next(ceil);
        var index = Array.FindIndex(weights, range => range.Lower <= draw && draw < range.Upper);
        return index < 0 ? default : tuples[index].Item;
    }

    /// <summary>The map's own list; call <see cref="Recalculate"/> after changing it.</summary>
    public List<(T Item, int Weight)> GetTuples() => tuples;

    public void Recalculate()
    {
        ceil = 0;
        // The left value is read before the sum grows: weights 1, 0 and 3 give (0, 1), (1, 1) and
        // (1, 4), with ceil 4. The empty middle range is never drawn.
        weights = [.. tuples.Select(entry => (ceil, ceil += entry.Weight))];
    }

    public override string ToString() => $"WeightedMap :tuples={tuples}";
}
