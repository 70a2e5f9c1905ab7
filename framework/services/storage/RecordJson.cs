using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Corvane.Storage;

/// <summary>The JSON dialect of config and save records.</summary>
public static class RecordJson
{
    public const int MaxDepth = 64;

    // Shared, because it remembers what reflection has found out about each type.
    private static readonly RecordContracts Contracts = new();

    // Whether a value of the type may hold something to post-process, so that the walk skips what cannot, such as level records.
    private static readonly ConcurrentDictionary<Type, bool> MayHoldChecks = new();

    public static JsonSerializerSettings Settings(TypeCatalog ownTypes) => new()
    {
        ContractResolver = Contracts,
        Converters = [new StringEnumConverter()],
        MaxDepth = MaxDepth,
        NullValueHandling = NullValueHandling.Ignore,
        SerializationBinder = new OwnTypesBinder(ownTypes),
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
        TypeNameHandling = TypeNameHandling.Auto,
    };

    /// <summary>
    /// Post-processes every object of a value that was read, the innermost first: also those that its text left out, which keep
    /// their defaults, so that a value is checked as the game will use it and not only as far as its text goes. An empty item of
    /// a list or dictionary is refused, since the game takes every item for something to play or pay.
    /// </summary>
    public static void PostProcessWhole(object? value) =>
        PostProcessWhole(value, "The value", new HashSet<object>(ReferenceEqualityComparer.Instance));

    private static void PostProcessWhole(object? value, string path, HashSet<object> seen)
    {
        if (value is null || !MayHoldChecks.GetOrAdd(value.GetType(), MayHoldCheck) || !seen.Add(value)) return;
        switch (Contracts.ResolveContract(value.GetType()))
        {
            case JsonDictionaryContract when value is IDictionary dictionary:
                foreach (DictionaryEntry entry in dictionary)
                    PostProcessWhole(Item(entry.Value, path, entry.Key), $"{path}[{entry.Key}]", seen);
                break;
            case JsonArrayContract or JsonDictionaryContract when value is IEnumerable items:
                var index = 0;
                foreach (var item in items) PostProcessWhole(Item(item, path, index), $"{path}[{index++}]", seen);
                break;
            case JsonObjectContract record:
                foreach (var property in record.Properties)
                {
                    if (property is { Ignored: false, Readable: true, ValueProvider: { } member })
                        PostProcessWhole(member.GetValue(value), Member(path, property.PropertyName), seen);
                }

                break;
        }

        (value as IPostProcessable)?.PostProcess();
    }

    private static object Item(object? item, string path, object at) =>
        item ?? throw new InvalidDataException($"{path} holds an empty item at [{at}]");

    private static string Member(string path, string? name) => path is "The value" ? name ?? path : $"{path}.{name}";

    // Looks through the types that the members and items declare; where a declared class may be derived from, the value could
    // be of any class.
    private static bool MayHoldCheck(Type type)
    {
        var (found, queue) = (new HashSet<Type> { type }, new Queue<Type>([type]));
        while (queue.TryDequeue(out var next))
        {
            var contract = Contracts.ResolveContract(next);
            var open = next != type && contract is JsonObjectContract && !next.IsSealed && !next.IsValueType;
            if (open || typeof(IPostProcessable).IsAssignableFrom(next) || MayHoldEmptyItems(contract)) return true;
            IEnumerable<Type?> inner = contract switch
            {
                JsonObjectContract record => record.Properties.Where(member => !member.Ignored).Select(member => member.PropertyType),
                JsonArrayContract items => [items.CollectionItemType ?? typeof(object)],
                JsonDictionaryContract dictionary => [dictionary.DictionaryValueType ?? typeof(object)],
                _ => [],
            };
            foreach (var member in inner.OfType<Type>().Where(found.Add)) queue.Enqueue(member);
        }

        return false;
    }

    // A list or dictionary whose items can be null, to be looked through for an empty one.
    private static bool MayHoldEmptyItems(JsonContract contract) => contract switch
    {
        JsonArrayContract items => CanBeNull(items.CollectionItemType),
        JsonDictionaryContract dictionary => CanBeNull(dictionary.DictionaryValueType),
        _ => false,
    };

    private static bool CanBeNull(Type? type) => type is null || !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

    /// <summary>Keeps outside text from creating arbitrary objects; the serializer checks that the type fits the declared one.</summary>
    private sealed class OwnTypesBinder(TypeCatalog ownTypes) : DefaultSerializationBinder
    {
        public override Type BindToType(string? assemblyName, string typeName) =>
            ownTypes.Find(typeName) ?? throw new JsonSerializationException($"{typeName} is not one of the game's types.");
    }

    /// <summary>Makes whatever is written read back the same.</summary>
    private sealed class RecordContracts : ReflectedContracts
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.Writable |= member is PropertyInfo { CanWrite: true };
            if (property.PropertyType != typeof(string) && typeof(IEnumerable).IsAssignableFrom(property.PropertyType))
            {
                // A collection's class is not ours to name, and its default items must not pile up under the stored ones.
                property.TypeNameHandling ??= TypeNameHandling.None;
                if (property.Writable) property.ObjectCreationHandling ??= ObjectCreationHandling.Replace;
            }

            return property;
        }
    }
}
