/*
 * Maps resource names to files below one root and reads or writes them as JSON. Read and Write add
 * the .json ending themselves, so callers pass names without it, while PathOf and WriteBytes take
 * the full file name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvat.Tools;

/// <summary>A resources folder that the generators write and the tests read.</summary>
public sealed class ContentFolder(string root)
{
    private static readonly JsonSerializerOptions Compact = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };
    /// <summary>
    /// The fixed newline keeps indented files identical across platforms.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <summary>The <c>Resources</c> folder of the working copy that this program was built from.</summary>
    public static ContentFolder Shipped
    {
        get
        {
            var folder = new DirectoryInfo(System.AppContext.BaseDirectory);
            // Climbs from the program's folder until the solution file appears; Parent is null at
            // the root, which ends the search with an exception.
            while (!File.Exists(Path.Combine(folder.FullName, "Zorvat.slnx")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException($"No Zorvat.slnx above {System.AppContext.BaseDirectory}");
            return new ContentFolder(Path.Combine(folder.FullName, "Resources"));
        }
    }

    public string PathOf(string file) => Path.Combine(root, file);

    public T Read<T>(string resource) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(resource + ".json")))
        ?? throw new InvalidDataException($"{resource} is null");

    public void Write(string resource, object value, bool indented = false) =>
        WriteBytes(resource + ".json", [.. JsonSerializer.SerializeToUtf8Bytes(value, indented ? Indented : Compact), (byte)'\n']);

    public void WriteBytes(string file, byte[] bytes)
    {
        // WriteAllBytes does not create missing folders, so this must come first.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllBytes(PathOf(file), bytes);
    }
}
