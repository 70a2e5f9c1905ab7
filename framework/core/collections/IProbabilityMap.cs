namespace OnvaleGames.Tools;

/// <summary>Items with whole weights, from which one is drawn with a chance in proportion to its weight.</summary>
public interface IProbabilityMap<T>
{
    void Add(T item, int weight);

    void Add(T item);

    /// <summary>Removes the last entry of the item.</summary>
    void Remove(T item);

    void Clear();

    IProbabilityMap<T> Where(Func<T, bool> predicate);

    /// <summary>One draw; the default value when nothing has any weight.</summary>
    T? Get();
}
