/*
 * Checks the collection types and list helpers against simple models: a serializable map beside a
 * plain Dictionary, weighted picking with a counted random source, shuffling under a repeated
 * seed, and choosing the largest item. Randomness is pinned in each case, by a fixed seed, a fresh
 * runtime or CountingRandom, so the results can be stated exactly.
 */
using Newtonsoft.Json;

namespace Zorvat.Tests.FrameworkCore;

public sealed class CollectionTests
{
    [Fact]
    public void The_map_agrees_with_a_dictionary_through_growth_removal_and_storing()
    {
        var random = new Random(7);
        var (map, model) = (new SerializableDictionary<int, int>(), new Dictionary<int, int>());
        for (var step = 1; step <= 2000; step++)
        {
            // Only 120 different keys, so that 2000 steps often overwrite and remove existing
            // entries. Negative keys are included.
            var key = random.Next(-60, 60);
            if (random.Next(3) == 0) Assert.Equal(model.Remove(key), map.Remove(key));
            else map[key] = model[key] = step;

            // Goes on with the map that was read back, so storing must keep everything that later
            // additions and removals depend on.
            if (step % 97 == 0) map = JsonConvert.DeserializeObject<SerializableDictionary<int, int>>(JsonConvert.SerializeObject(map))!;
            if (step % 700 == 0) Array.ForEach<IDictionary<int, int>>([map, model], either => either.Clear());
            // Compares the order as well as the content: like Dictionary, the map must fill the
            // slots freed by removals.
            Assert.Equal(model.ToList(), map.ToList());
        }
    }

    [Fact]
    public void The_map_reads_authored_pairs_and_words_its_failures()
    {
        using var run = TestRuntime.With(("Settings/Sizes", """{ "4": 1.5, "5": 2 }"""));
        var map = Resources.Settings<SerializableDictionary<int, float>>("Settings/Sizes");

        Assert.Equal(1.5f, map[4]);
        Assert.Equal("6", Assert.Throws<KeyNotFoundException>(() => map[6]).Message);
        Assert.Equal("Key already exists: 5", Assert.Throws<ArgumentException>(() => map.Add(5, 0)).Message);

        var walk = map.GetEnumerator();
        // Overwriting an existing key also counts as a change, raising the version from 2 to 3 and
        // ending the walk.
        map[4] = 0;
        var error = Assert.Throws<InvalidOperationException>(() => walk.MoveNext());
        Assert.Equal("Enumerator version 2 != Dictionary version 3", error.Message);
    }

    [Fact]
    public void Each_item_owns_as_many_draws_as_its_weight()
    {
        var map = new WeightedMap<string>(new CountingRandom());
        Assert.Null(map.Get());
        foreach (var (item, weight) in new[] { ("a", 1), ("never", 0), ("b", 3), ("a", 5) }) map.Add(item, weight);
        // Of the two weights added for a, the 1 stays, which leaves a total of 4 with the 3 of b.
        map.Remove("a");

        // Four draws in a row hit each remainder of 4 once, wherever the counter stands; sorting
        // then hides where it started.
        Assert.Equal(["a", "b", "b", "b"], Enumerable.Range(0, 4).Select(_ => map.Get()).Order());
        Assert.Equal("a", map.Where(item => item != "b").Get());

        var picker = new RandomPicker<string>(map);
        picker.Exclude("b");
        Assert.Equal("a", picker.Get());
        picker.Exclude("a");
        Assert.Throws<InvalidOperationException>(picker.Get);
    }

    [Fact]
    public void A_shuffle_is_a_permuted_copy_that_follows_the_seed()
    {
        var items = Enumerable.Range(0, 20).ToList();

        List<int> Shuffled()
        {
            // A new runtime for each shuffle starts the random numbers from the same seed.
            using var run = new TestRuntime();
            return items.Shuffle();
        }

        Assert.Equal(Shuffled(), Shuffled());
        Assert.NotEqual(items, Shuffled());
        Assert.Equal(items, Shuffled().Order());
    }

    [Fact]
    public void The_largest_projection_wins_early_and_an_empty_list_is_refused()
    {
        // On a tie the earlier item wins, so b is returned and not c.
        Assert.Equal("b", new List<string> { "a", "b", "c", "d" }.MaxBy(item => item switch { "b" or "c" => 7, _ => 3 }));
        // Nothing can exceed int.MinValue, so no item is chosen and the result is null.
        Assert.Null(new List<string> { "a", "b" }.MaxBy(_ => int.MinValue));
        Assert.Equal("Empty list", Assert.Throws<InvalidOperationException>(() => new List<int>().MaxBy(item => item)).Message);
        Assert.Equal("1, 2, 3", new[] { 1, 2, 3 }.AsString(item => $"{item}"));
    }

    private sealed class CountingRandom : Random
    {
        private int draws;

        /// <summary>
        /// The lower limit of 1 avoids a remainder by zero when the bound is 0.
        /// </summary>
        public override int Next(int maxValue) => draws++ % Math.Max(maxValue, 1);
    }
}
