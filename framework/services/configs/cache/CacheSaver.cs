using System.Text;
using Newtonsoft.Json;

namespace Corvane.Configs;

/// <summary>Stores the config cache as indented UTF-16 JSON.</summary>
public sealed class CacheSaver(IConfigCache configCache, CacheIoWorker worker) : ICacheSaver
{
    public void Save() =>
        worker.Write(Encoding.Unicode.GetBytes(JsonConvert.SerializeObject(configCache.Deserialize(), Formatting.Indented)));

    public void Load() => configCache.Serialize(Read() ?? new());

    private CacheSave? Read()
    {
        try
        {
            return worker.Read() is { } bytes ? JsonConvert.DeserializeObject<CacheSave>(Encoding.Unicode.GetString(bytes)) : null;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }
}
