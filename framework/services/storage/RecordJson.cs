using System.Collections;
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

    /// <summary>Keeps outside text from creating arbitrary objects; the serializer checks that the type fits the declared one.</summary>
    private sealed class OwnTypesBinder(TypeCatalog ownTypes) : DefaultSerializationBinder
    {
        public override Type BindToType(string? assemblyName, string typeName) =>
            ownTypes.Find(typeName) ?? throw new JsonSerializationException($"{typeName} is not one of the game's types.");
    }

    /// <summary>Makes whatever is written read back the same.</summary>
    private sealed class RecordContracts : ReflectedContracts
    {
        protected override JsonContract CreateContract(Type objectType)
        {
            var contract = base.CreateContract(objectType);

            // A config value checks and derives its values as soon as it is read, so that one that fails is refused as it arrives.
            if (typeof(IPostProcessable).IsAssignableFrom(objectType))
                contract.OnDeserializedCallbacks.Add(static (value, _) => ((IPostProcessable)value).PostProcess());
            return contract;
        }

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
