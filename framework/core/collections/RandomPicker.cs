namespace OnvaleGames.Tools;

/// <summary>Draws from a weighted map until the item is not an excluded one.</summary>
public sealed class RandomPicker<T>(WeightedMap<T> map)
{
    private readonly List<T?> excluded = [];

    public void Exclude(T item) => excluded.Add(item);

    public void Reset() => excluded.Clear();

    public T? Get()
    {
        var drawable = map.GetTuples().Where(entry => entry.Weight > 0).Select(entry => entry.Item).DefaultIfEmpty();
        if (drawable.All(excluded.Contains)) throw new InvalidOperationException("Every item that can be drawn is excluded.");

        T? item;
        do item = map.Get();
        while (excluded.Contains(item));
        return item;
    }
}
