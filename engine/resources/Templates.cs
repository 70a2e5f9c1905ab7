using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>The templates of the run, by resource path.</summary>
public sealed class Templates : RuntimeSystem<Templates>
{
    // Reflection over an assembly is slow and its answer never changes, so all runs of a process share it.
    private static readonly ConcurrentDictionary<Assembly, Lazy<(string Path, MethodInfo Method)[]>> Scanned = new();

    // Settings that name templates may be read on the pool.
    private readonly ConcurrentDictionary<string, Template> byPath = new();

    public static IEnumerable<Template> All => Instance.byPath.Values.OrderBy(template => template.Path, StringComparer.Ordinal);

    public static Template? Find(string path) => Instance.byPath.GetValueOrDefault(path);

    public static Template Get(string path) => Find(path) ?? throw new ResourceException(path, "is no template.");

    /// <summary>The templates in a folder and its sub-folders, sorted by path.</summary>
    public static List<Template> InFolder(string folder) =>
        [.. All.Where(template => template.Path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal))];

    public static void Add(Template template)
    {
        if (!Instance.byPath.TryAdd(template.Path, template))
            throw new ResourceException(template.Path, "is registered twice.");
    }

    /// <summary>Registers every method of the assembly that carries <see cref="TemplateAttribute"/>.</summary>
    public static void AddFrom(Assembly assembly)
    {
        foreach (var (path, method) in ScanOf(assembly).Value)
        {
            if (method.ReturnType.IsAssignableTo(typeof(IEnumerable<Template>)))
                ((IEnumerable<Template>)Call(method)).ToList().ForEach(Add);
            else
                Add(new Template(path, () => ((INode)Call(method)).Object));
        }
    }

    /// <summary>Looks for the templates of these assemblies on spare cores, so that registering them later is quick.</summary>
    public static void ScanAhead(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies) Task.Run(() => ScanOf(assembly).Value);
    }

    private static Lazy<(string Path, MethodInfo Method)[]> ScanOf(Assembly assembly) =>
        Scanned.GetOrAdd(assembly, scanned => new(() => Scan(scanned)));

    private static object Call(MethodInfo method) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? [] : [new UiKit()], null)!;

    private static (string, MethodInfo)[] Scan(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes()
           where type is { IsAbstract: true, IsSealed: true }
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           from mark in method.GetCustomAttributes<TemplateAttribute>()
           select (mark.PathFor(method), method),
    ];
}
