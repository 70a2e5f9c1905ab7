/*
 * Describes one place to inject, read by reflection, so that the container can look up parameters
 * and members alike by contract and id. The two Of methods build it; the container then passes a
 * parameter's value to the constructor and writes a member's through Assign.
 */
using System.Reflection;

namespace Corvane.Engine;

/// <summary>One constructor parameter, property or field that the container fills.</summary>
internal sealed record Dependency(Type Owner, string Name, Type Contract, string? Id, bool IsOptional)
{
    /// <summary>Writes a property or field; a parameter has none.</summary>
    public Action<object, object?>? Assign { get; private init; }

    /// <summary>What an optional parameter receives when nothing is bound.</summary>
    public object? Fallback { get; private init; }

    public static Dependency Of(Type owner, ParameterInfo parameter)
    {
        var mark = parameter.GetCustomAttribute<InjectAttribute>();
        // A default value makes a parameter optional even without the attribute.
        return new(owner, parameter.Name!, parameter.ParameterType, mark?.Id, parameter.HasDefaultValue || mark is { Optional: true })
        {
            // A parameter that is optional only by its mark falls back to null.
            Fallback = parameter.HasDefaultValue ? parameter.DefaultValue : null,
        };
    }

    /// <summary>
    /// Gives null for a member without the attribute. The writable case must stand before the
    /// throwing one, which would otherwise catch every marked property; CanWrite also holds for
    /// private and init-only setters.
    /// </summary>
    public static Dependency? Of(Type owner, MemberInfo member) => (member, member.GetCustomAttribute<InjectAttribute>()) switch
    {
        (FieldInfo field, { } mark) => new(owner, field.Name, field.FieldType, mark.Id, mark.Optional) { Assign = field.SetValue },
        (PropertyInfo { CanWrite: true } property, { } mark) =>
            new(owner, property.Name, property.PropertyType, mark.Id, mark.Optional) { Assign = property.SetValue },
        (PropertyInfo, not null) => throw new InjectionException($"{owner.ReadableName()}.{member.Name} has no setter to inject through."),
        _ => null,
    };

    public override string ToString() => $"{Owner.ReadableName()}.{Name}";
}
