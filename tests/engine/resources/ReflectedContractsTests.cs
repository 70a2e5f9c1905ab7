/*
 * Checks that ReflectedContracts treats JSON as Json.NET's default resolver does. Each sample is
 * read and written once with either resolver, and the two resulting texts must match. The default
 * resolver is the measure, so no expected values are written down here. The nested types cover
 * different ways to build an object: by setters, by constructor, with private members, as a struct
 * and nested in collections.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zorvat.Tests.EngineLayer;

public sealed class ReflectedContractsTests
{
    public static TheoryData<Type, string> Shapes => new()
    {
        { typeof(Plain), """{ "Name": "a", "Count": 3, "Items": [1, 2] }""" },
        { typeof(Positional), """{ "Name": "b", "Count": 4 }""" },
        { typeof(Positional), """{ "Count": 5 }""" },
        { typeof(Marked), """{ "Name": "c", "Count": 6 }""" },
        { typeof(Hidden), """{ "Name": "d" }""" },
        { typeof(Point), """{ "X": 1.5, "Y": -2 }""" },
        { typeof(Nested), """{ "Inner": { "Name": "e", "Count": 7 }, "Points": [{ "X": 1, "Y": 2 }], "ByName": { "f": 8 } }""" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ReadsAndWritesAsTheDefaultResolverDoes(Type type, string json)
    {
        var reflected = new JsonSerializerSettings { ContractResolver = new ReflectedContracts() };
        var emitted = new JsonSerializerSettings { ContractResolver = new DefaultContractResolver() };

        var read = JsonConvert.DeserializeObject(json, type, reflected);
        var expected = JsonConvert.DeserializeObject(json, type, emitted);

        // The objects are compared as text because classes such as Plain have no equality by
        // value.
        Assert.Equal(JsonConvert.SerializeObject(expected, emitted), JsonConvert.SerializeObject(read, reflected));
    }

    public sealed class Plain
    {
        public string Name { get; set; } = "";
        public int Count { get; set; }
        public List<int> Items { get; set; } = [];
    }

    public sealed record Positional(string Name = "none", int Count = 0);

    public sealed class Marked
    {
        /// <summary>
        /// The two constructors leave different names, "unused" or "c!", so taking the wrong one
        /// shows in the text.
        /// </summary>
        public Marked() => Name = "unused";

        [JsonConstructor]
        private Marked(string name, int count) => (Name, Count) = (name + "!", count);

        public string Name { get; }
        public int Count { get; }
    }

    public sealed class Hidden
    {
        private Hidden() { }

        /// <summary>
        /// Json.NET does not by default write through a private setter, so both resolvers must pass
        /// over the "d".
        /// </summary>
        public string Name { get; private set; } = "";
    }

    public readonly record struct Point(float X, float Y);

    public sealed class Nested
    {
        public Positional? Inner { get; set; }
        public Point[] Points { get; set; } = [];
        public Dictionary<string, int> ByName { get; set; } = [];
    }
}
