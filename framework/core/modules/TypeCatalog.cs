using System.Reflection;

namespace Corvane.Core.Modules;

/// <summary>The application's own concrete classes: where records are looked for, and all that a "$type" may name.</summary>
public sealed class TypeCatalog(IEnumerable<Type> types)
{
    private readonly Type[] classes = [.. types.Where(type => type is { IsClass: true, IsAbstract: false })];

    public static TypeCatalog Of(IEnumerable<Assembly> assemblies) =>
        new(assemblies.Distinct().SelectMany(assembly => assembly.GetExportedTypes()));

    public IEnumerable<Type> MarkedWith<T>() where T : Attribute => classes.Where(type => type.IsDefined(typeof(T), inherit: false));

    public IEnumerable<Type> Implementing<T>() => classes.Where(typeof(T).IsAssignableFrom);

    public Type? Find(string fullName) => Array.Find(classes, type => type.FullName == fullName);
}
