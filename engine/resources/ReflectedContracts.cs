using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Corvane.Engine;

/// <summary>Creates objects and reaches their members through reflection rather than emitted code.</summary>
/// <remarks>
/// The default resolver emits a method for every member and constructor it meets, and each one is compiled on its first
/// call: about a thousand compilations at start-up, which ready-to-run code cannot spare. The records are read once, so
/// reflection costs less than the compiling.
/// </remarks>
public class ReflectedContracts : DefaultContractResolver
{
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        if (contract.DefaultCreator is not null)
        {
            var created = contract.CreatedType;
            contract.DefaultCreator = () => Activator.CreateInstance(created, nonPublic: true)!;
        }

        // The base chose the constructor whose parameters it lists: the marked one, or else the only public one.
        if (contract is JsonObjectContract { CreatorParameters.Count: > 0 } record
            && ChosenConstructor(Nullable.GetUnderlyingType(record.UnderlyingType) ?? record.UnderlyingType) is { } constructor
            && constructor.GetParameters().Length == record.CreatorParameters.Count)
        {
            record.OverrideCreator = arguments => constructor.Invoke(arguments);
        }

        return contract;
    }

    private static ConstructorInfo? ChosenConstructor(Type type)
    {
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var marked = type.GetConstructors(Instance)
            .Where(constructor => constructor.IsDefined(typeof(JsonConstructorAttribute), true))
            .ToList();
        if (marked is [var only]) return only;
        return marked is [] && type.GetConstructors() is [var single] ? single : null;
    }
}
