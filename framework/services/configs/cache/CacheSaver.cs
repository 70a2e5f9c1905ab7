/*
 * Moves the config cache to and from its file through CacheIoWorker, upgrading older documents on
 * load. On IConfigCache, Deserialize hands out the document and Serialize takes one in.
 */
using System.Text;
using Newtonsoft.Json;

namespace Corvane.Configs;

/// <summary>Stores the config cache as indented UTF-16 JSON.</summary>
public sealed class CacheSaver(IConfigCache configCache, CacheIoWorker worker) : ICacheSaver
{
    /// <summary>
    /// The mark is set on each save, or the next load would drop entries with default meta.
    /// </summary>
    public void Save() => worker.Write(Encoding.Unicode.GetBytes(
        JsonConvert.SerializeObject(configCache.Deserialize() with { RemoteOnly = true }, Formatting.Indented)));

    public void Load() => configCache.Serialize(Read() is { } save ? Upgrade(save) : new());

    private static CacheSave Upgrade(CacheSave save)
    {
        var upgraded = save.Upgraded();
        if (upgraded.Configs.Count < save.Configs.Count)
        {
            var dropped = save.Configs.Count - upgraded.Configs.Count;
            Log.Info($"[Configs] Dropped {dropped} kept copies of shipped values from an older cache file");
        }

        return upgraded;
    }

    /// <summary>
    /// A JSON null or an empty file parses to null; throwing makes it count as unreadable, not as
    /// an empty cache.
    /// </summary>
    private CacheSave? Read() => worker.Read(bytes => JsonConvert.DeserializeObject<CacheSave>(Encoding.Unicode.GetString(bytes))
        ?? throw new InvalidDataException(bytes.Length == 0 ? "It is empty." : "It holds no cache."));
}
