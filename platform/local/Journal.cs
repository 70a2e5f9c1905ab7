using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Platform;

/// <summary>A file in the data folder with one JSON line for each call of a service; when full it replaces its predecessor.</summary>
public sealed class Journal(string service)
{
    public const int MaxBytes = 1 << 20;

    private readonly string path = PathOf(Application.DataFolder, service);
    private readonly Lock gate = new();
    private readonly JsonSerializer serializer = JsonSerializer.Create(ResourceJson.Settings);
    private bool hasComplained;

    /// <summary>The lines of a service's journal, oldest first: "time", "call" and the call's details.</summary>
    public static List<JObject> Read(string dataFolder, string service) =>
        File.Exists(PathOf(dataFolder, service)) ? [.. File.ReadLines(PathOf(dataFolder, service)).Select(JObject.Parse)] : [];

    public void Write(object? details = null, [CallerMemberName] string call = "")
    {
        lock (gate)
        {
            var line = new JObject { ["time"] = Clock.UtcNow, ["call"] = call };
            if (details is not null)
                line.Add(JObject.FromObject(details, serializer).Properties());
            Append(line.ToString(Formatting.None) + "\n");
        }
    }

    private static string PathOf(string dataFolder, string service) => Path.Combine(dataFolder, "journals", service + ".jsonl");

    private void Append(string line)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length >= MaxBytes)
                file.MoveTo(Path.ChangeExtension(path, "previous.jsonl"), overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasComplained)
                Log.Warning($"The {service} journal cannot be written: {exception.Message}");
            hasComplained = true;
        }
    }
}
