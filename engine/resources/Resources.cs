using Newtonsoft.Json;

namespace Corvane.Engine;

/// <summary>The shipped files, named by paths without extension that cannot leave the resources folder.</summary>
public sealed class Resources : RuntimeSystem<Resources>
{
    private static readonly string[] TextExtensions = [".json", ".csv", ".txt"];

    private readonly Dictionary<(string, Type), object> settings = [];
    private readonly Dictionary<(string, Type), Task<object>> readingAhead = [];

    private static RunOptions Options => Runtime.Current.Options;

    /// <summary>The path of one entry of a folder, for a name that comes from outside.</summary>
    public static string InFolder(string folder, string name) =>
        name.Contains('/') || !IsPlainName(name)
            ? throw new ResourceException(name, $"does not lie in \"{folder}\".")
            : $"{folder.TrimEnd('/')}/{name}";

    /// <summary>The file behind a resource path, whether or not it exists.</summary>
    public static string FileOf(string path, string extension) => path.Split('/').All(IsPlainName)
        ? Path.Combine(Options.ResourcesFolder, path + extension)
        : throw new ResourceException(path, "does not lie in the resources folder.");

    public static string ReadText(string path) => TryReadText(path) ?? throw new ResourceException(path, "is missing.");

    public static string? TryReadText(string path) => Options.ResourceOverrides.GetValueOrDefault(path)
        ?? TextExtensions.Select(extension => FileOf(path, extension)).Where(File.Exists).Select(File.ReadAllText).FirstOrDefault();

    /// <summary>The paths of the texts in a folder and its sub-folders, sorted.</summary>
    public static List<string> TextsIn(string folder)
    {
        folder = folder.TrimEnd('/');
        var overridden = Options.ResourceOverrides.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));
        return [.. PathsIn(folder, TextExtensions).Union(overridden).Order(StringComparer.Ordinal)];
    }

    /// <summary>The paths of the files of some kinds in a folder and its sub-folders.</summary>
    public static IEnumerable<string> PathsIn(string folder, params string[] extensions) =>
        (Directory.Exists(FileOf(folder, "")) ? Directory.GetFiles(FileOf(folder, ""), "*", SearchOption.AllDirectories) : [])
        .Where(file => extensions.Contains(Path.GetExtension(file)))
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Options.ResourcesFolder, file), null).Replace('\\', '/'));

    /// <summary>Reads a JSON resource, in which a property that the type lacks is a mistake. Later calls give the same object.</summary>
    public static T Settings<T>(string path) where T : class => (T)Settings(path, typeof(T));

    /// <summary>Null when there is no such resource.</summary>
    public static T? TrySettings<T>(string path) where T : class => TryReadText(path) is null ? null : Settings<T>(path);

    public static object Settings(string path, Type type)
    {
        var resources = Instance;
        if (resources.settings.TryGetValue((path, type), out var known))
            return known;
        var read = resources.readingAhead.Remove((path, type), out var reading) ? reading.GetAwaiter().GetResult() : Read(path, type);
        return resources.settings[(path, type)] = read;
    }

    /// <summary>
    /// Starts reading a JSON resource on a spare core, so that the first <see cref="Settings(string, Type)"/> for it
    /// finds it read, or meets its failure. Call on the main thread.
    /// </summary>
    public static void ReadAhead(string path, Type type)
    {
        var resources = Instance;
        if (!resources.settings.ContainsKey((path, type)))
            resources.readingAhead.TryAdd((path, type), Background.Prepare(() => Read(path, type)));
    }

    /// <summary>Forgets a JSON resource, so that the next call for it reads it anew.</summary>
    public static void Unload<T>(string path)
    {
        Instance.settings.Remove((path, typeof(T)));
        Instance.readingAhead.Remove((path, typeof(T)));
    }

    // Touches nothing of the run but its options, so that it may run on any thread.
    private static object Read(string path, Type type)
    {
        try
        {
            return JsonConvert.DeserializeObject(ReadText(path), type, ResourceJson.Settings)
                ?? throw new ResourceException(path, "is empty.");
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            throw new ResourceException(path, $"is malformed: {exception.Message}", exception);
        }
    }

    private static bool IsPlainName(string name) => name is not ("" or "." or "..") && name.AsSpan().IndexOfAny('\\', ':', '\0') < 0;
}
