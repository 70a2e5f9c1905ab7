/*
 * Serves config values from a local file in two steps: FetchAsync reads the file into a waiting
 * set, and ActivateAsync makes that set the one that lookups use. A failed fetch throws before
 * storing anything, so both the active values and a set still waiting stay as they were.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Platform;

/// <summary>Serves the optional "remote-config.json" of the data folder: one object whose values are JSON, or JSON as text.</summary>
public sealed class LocalRemoteConfig(LocalServices services) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private readonly string path = Path.Combine(Application.DataFolder, FileName);
    /// <summary>
    /// Replaced as a whole and never changed in place, so readers on other threads need no lock.
    /// </summary>
    private volatile Dictionary<string, string> active = [];
    private Dictionary<string, string>? fetched;

    public async Task FetchAsync(TimeSpan cacheLifetime)
    {
        // The start waits for this answer, so it comes at once unless slowness is asked for.
        var conditions = services.Conditions is { DelaySeconds: <= 0 } prompt ? prompt : await services.AnswerAsync();
        if (conditions.Offline)
            throw new RemoteConfigException(RemoteConfigException.Unreachable, "The device is offline.");
        // A missing file counts as an empty set, not as nothing fetched: activating it clears the
        // earlier values and gives true.
        Volatile.Write(ref fetched, File.Exists(path) ? ReadFile() : []);
    }

    public Task<bool> ActivateAsync()
    {
        // Taking the set and clearing it in one step lets only one activation have it; the next
        // finds null, keeps the active values and gives false.
        var values = Interlocked.Exchange(ref fetched, null);
        active = values ?? active;
        return Task.FromResult(values is not null);
    }

    public IReadOnlyList<string> GetKeysByPrefix(string prefix) =>
        [.. active.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];

    public string GetValue(string key) => active.GetValueOrDefault(key, "");

    public string Source => FileName;

    private Dictionary<string, string> ReadFile()
    {
        try
        {
            var values = JsonConvert.DeserializeObject<Dictionary<string, JToken>>(File.ReadAllText(path), ResourceJson.Settings) ?? [];
            return values.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new RemoteConfigException(RemoteConfigException.Unreadable, $"{path} cannot be read: {CauseOf(exception)}.", exception);
        }
    }

    private static string CauseOf(Exception exception) => exception switch
    {
        JsonSerializationException => "it is not one JSON object of config keys",
        JsonException json => JsonFaults.CauseOf(json),
        _ => exception.Message.TrimEnd('.'),
    };

    /// <summary>
    /// Text loses its quotes and other values become compact JSON, so 5 and "5" both read as 5.
    /// </summary>
    private static string TextOf(JToken value) => value.Type == JTokenType.String ? (string)value! : value.ToString(Formatting.None);
}
