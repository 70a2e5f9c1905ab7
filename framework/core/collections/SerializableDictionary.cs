/*
 * Keeps each entry in a slot, an index shared by hashCodes, next, keys and values; buckets holds
 * the first slot of each chain and next leads to the following one. Lookups go through FindIndex.
 * Insert adds TakeSlot, which reuses a removed slot or grows the table through Resize, and Link,
 * which puts the slot in its chain. Changes raise version, by which a running enumerator notices
 * them. The arrays and counters are themselves the stored JSON, so their property names and the
 * way hashes map to buckets are part of the data format.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OnvaleGames.Tools;

/// <summary>A chained hash map that is stored as its very table, so its keys must hash alike in every run.</summary>
[JsonObject(MemberSerialization.OptIn), JsonConverter(typeof(SerializableDictionaryConverter))]
public class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>, SerializableDictionaryConverter.IAuthoredMap
    where TKey : notnull
{
    /// <summary>
    /// Ends a chain in buckets and next, and marks a removed slot in hashCodes, where real hashes
    /// are never negative.
    /// </summary>
    private const int None = -1;

    /// <summary>
    /// Not stored: the converter creates maps with the parameterless constructor, so a map read
    /// from JSON uses the default comparer.
    /// </summary>
    private readonly IEqualityComparer<TKey> comparer;
    [JsonProperty("_Buckets")] private int[] buckets = [];
    [JsonProperty("_HashCodes")] private int[] hashCodes = [];
    [JsonProperty("_Next")] private int[] next = [];
    /// <summary>
    /// Counts the slots handed out so far, removed ones included: with 5 used and 2 removed, Count
    /// is 3.
    /// </summary>
    [JsonProperty("_Count")] private int usedSlots;
    [JsonProperty("_Version")] private int version;
    /// <summary>
    /// First slot of the list of removed ones, which is chained through next just as the buckets
    /// are.
    /// </summary>
    [JsonProperty("_FreeList")] private int freeList = None;
    [JsonProperty("_FreeCount")] private int freeCount;
    [JsonProperty("_Keys")] private TKey[] keys = [];
    [JsonProperty("_Values")] private TValue[] values = [];

    public SerializableDictionary() : this(0) { }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer) : this(0, comparer) { }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        this.comparer = comparer ?? EqualityComparer<TKey>.Default;
        // Even capacity 0 gives 3 buckets, so the remainder by buckets.Length never divides by
        // zero.
        Resize(PrimeHelper.GetPrime(capacity));
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null)
        : this(dictionary?.Count ?? throw new ArgumentNullException(nameof(dictionary)), comparer)
    {
        foreach (var pair in dictionary) Add(pair);
    }

    public int Count => usedSlots - freeCount;
    public bool IsReadOnly => false;
    /// <summary>
    /// A snapshot in slot order; later changes to the map don't show in it.
    /// </summary>
    public ICollection<TKey> Keys => this.Select(pair => pair.Key).ToArray();
    public ICollection<TValue> Values => this.Select(pair => pair.Value).ToArray();
    public Dictionary<TKey, TValue> AsDictionary => new(this);

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key.ToString());
        set => Insert(key, value, add: false);
    }

    /// <summary>
    /// Returns the given default for a missing key without adding it to the map.
    /// </summary>
    public TValue this[TKey key, TValue defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool ContainsKey(TKey key) => FindIndex(key, out _) != None;

    public bool ContainsValue(TValue value) => this.Any(pair => EqualityComparer<TValue>.Default.Equals(pair.Value, value));

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, item.Value);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var slot = FindIndex(key, out _);
        value = slot == None ? default : values[slot];
        return slot != None;
    }

    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public bool Remove(TKey key)
    {
        var slot = FindIndex(key, out var previous);
        if (slot == None) return false;

        // With no previous slot, the removed one was the head of its chain, so the bucket itself
        // must point past it.
        if (previous == None) buckets[hashCodes[slot] % buckets.Length] = next[slot];
        else next[previous] = next[slot];
        (hashCodes[slot], next[slot], keys[slot], values[slot]) = (None, freeList, default!, default!);
        // The slot becomes the head of the free list, so the last one removed is the first reused.
        freeList = slot;
        freeCount++;
        version++;
        return true;
    }

    public void Clear()
    {
        if (usedSlots == 0) return;
        // Buckets need None, as 0 is a valid slot. The other columns can be zeroed because nothing
        // reads a slot at or beyond usedSlots.
        Array.Fill(buckets, None);
        foreach (var column in (Array[])[hashCodes, next, keys, values]) Array.Clear(column);
        (usedSlots, freeList, freeCount) = (0, None, 0);
        version++;
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index > array.Length) throw new ArgumentOutOfRangeException($"index = {index} array.Length = {array.Length}");
        if (array.Length - index < Count)
        {
            throw new ArgumentException($"The number of elements in the dictionary ({Count}) is greater than the available space "
                + $"from index to the end of the destination array {array.Length}.");
        }

        foreach (var pair in this) array[index++] = pair;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void SerializableDictionaryConverter.IAuthoredMap.AddPairs(JObject json, JsonSerializer serializer)
    {
        foreach (var pair in json.ToObject<Dictionary<TKey, TValue>>(serializer)!) Add(pair);
    }

    /// <summary>
    /// Clearing the sign bit keeps the bucket index from being negative and the hash distinct from
    /// None: a hash code of -1 becomes 2147483647.
    /// </summary>
    private int HashOf(TKey key) => key is null ? throw new ArgumentNullException(nameof(key)) : comparer.GetHashCode(key) & int.MaxValue;

    /// <summary>
    /// Walks one chain, comparing the stored hash before the costlier keys. For a slot that is
    /// found, previous is the one before it in the chain, or None if it is the head; Remove needs
    /// it to unlink.
    /// </summary>
    private int FindIndex(TKey key, out int previous)
    {
        var hash = HashOf(key);
        var slot = buckets[hash % buckets.Length];
        previous = None;
        while (slot != None && !(hashCodes[slot] == hash && comparer.Equals(keys[slot], key))) (previous, slot) = (slot, next[slot]);
        return slot;
    }

    /// <summary>
    /// Serves both Add, which throws on an existing key, and the indexer, which replaces only the
    /// value and leaves the stored key.
    /// </summary>
    private void Insert(TKey key, TValue value, bool add)
    {
        var slot = FindIndex(key, out _);
        if (slot == None)
        {
            // This may resize the table, so the bucket is worked out only afterwards, in Link,
            // from the hash stored in between.
            slot = TakeSlot();
            (hashCodes[slot], keys[slot]) = (HashOf(key), key);
            Link(slot);
        }
        else if (add)
        {
            throw new ArgumentException($"Key already exists: {key}");
        }

        values[slot] = value;
        version++;
    }

    private int TakeSlot()
    {
        if (freeCount == 0)
        {
            // The columns are as long as buckets, so this is the point where they are full: 3 used
            // slots ask for 6 and grow to 7.
            if (usedSlots == buckets.Length) Resize(PrimeHelper.ExpandPrime(usedSlots));
            return usedSlots++;
        }

        var slot = freeList;
        // In a removed slot, next holds the following free slot, or None after the last.
        freeList = next[slot];
        freeCount--;
        return slot;
    }

    private void Link(int slot)
    {
        // Puts the slot at the front: if the bucket held 4 and slot 6 is linked, next[6] becomes 4
        // and the bucket 6.
        ref var head = ref buckets[hashCodes[slot] % buckets.Length];
        (next[slot], head) = (head, slot);
    }

    // Only called while no slot is free, so every used slot is live.
    private void Resize(int size)
    {
        // Chains are rebuilt from nothing because the bucket depends on the size: hash 10 is in
        // bucket 1 of 3 but bucket 3 of 7. Entries keep their slots.
        buckets = [.. Enumerable.Repeat(None, size)];
        Array.Resize(ref hashCodes, size);
        Array.Resize(ref next, size);
        Array.Resize(ref keys, size);
        Array.Resize(ref values, size);
        for (var slot = 0; slot < usedSlots; slot++) Link(slot);
    }

    /// <summary>Visits the live slots in slot order, and fails once the map has changed.</summary>
    public struct Enumerator(SerializableDictionary<TKey, TValue> map) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        /// <summary>
        /// Taken at creation; any insert, overwrite or removal afterwards makes the next MoveNext
        /// or Reset throw.
        /// </summary>
        private readonly int version = map.version;
        private int slot;

        public KeyValuePair<TKey, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            CheckVersion();
            while (slot < map.usedSlots && map.hashCodes[slot] == None) slot++;
            var found = slot < map.usedSlots;
            // Steps past the slot just read, so the next call starts its search behind it.
            Current = found ? new(map.keys[slot], map.values[slot++]) : default;
            return found;
        }

        public void Reset()
        {
            CheckVersion();
            (slot, Current) = (0, default);
        }

        public readonly void Dispose() { }

        private readonly void CheckVersion()
        {
            if (version != map.version)
                throw new InvalidOperationException($"Enumerator version {version} != Dictionary version {map.version}");
        }
    }
}
