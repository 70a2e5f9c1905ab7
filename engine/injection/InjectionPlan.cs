/*
 * Reads by reflection which members and constructor parameters of a class are to be injected, and
 * caches the result per type for the whole process. Callers come in through Of, which builds a
 * plan on the first request. Members are gathered at once, but the constructor is looked up only
 * when Parameters or Construct first needs it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>What a class asks of the container, found by reflection once for each class.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private readonly Type type;
    /// <summary>
    /// Lazy, so that an abstract type still gets a plan with its Members; the exception comes only
    /// when construction is asked for.
    /// </summary>
    private readonly Lazy<(ConstructorInfo Info, Dependency[] Parameters)> constructor;

    private InjectionPlan(Type type)
    {
        this.type = type;
        constructor = new(FindConstructor);
        Members = [.. MembersOf(type).Select(member => Dependency.Of(type, member)).OfType<Dependency>()];
    }

    /// <summary>The marked properties and fields, those of base classes first.</summary>
    public Dependency[] Members { get; }

    public Dependency[] Parameters => constructor.Value.Parameters;

    public static InjectionPlan Of(Type type) => Plans.GetOrAdd(type, static type => new(type));

    /// <summary>
    /// The arguments must follow the order of Parameters. An exception from the constructor arrives
    /// as thrown, not inside a TargetInvocationException.
    /// </summary>
    public object Construct(object?[] arguments) => constructor.Value.Info.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>
    /// Walks up level by level because a lookup on the derived type leaves out the private fields
    /// of its bases.
    /// </summary>
    private static IEnumerable<MemberInfo> MembersOf(Type? type) =>
        type is null ? [] : [.. MembersOf(type.BaseType), .. type.GetFields(Declared), .. type.GetProperties(Declared)];

    private (ConstructorInfo, Dependency[]) FindConstructor()
    {
        // Null when there is no public constructor; of equally wide ones the first wins.
        var widest = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length);
        return type.IsAbstract || widest is null
            ? throw new InjectionException($"{type.ReadableName()} cannot be created: it is abstract or has no public constructor.")
            : (widest, [.. widest.GetParameters().Select(parameter => Dependency.Of(type, parameter))]);
    }
}
