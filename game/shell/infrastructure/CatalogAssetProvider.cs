/*
 * Loads templates by address through a dictionary, so a repeated load skips both the wait and the
 * lookup. CleanUp also raises a counter, by which a load still waiting learns not to store its
 * result.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Serves the run's templates as a catalog; a first load takes a frame.</summary>
public sealed class CatalogAssetProvider : ICatalogAssetProvider
{
    private readonly Dictionary<string, Template> completedCache = [];
    private int cleanUps;

    public Task<T?> Load<T>(AssetReference reference) where T : class => Load<T>(reference.AssetId);

    public async Task<T?> Load<T>(string address) where T : class
    {
        if (!completedCache.TryGetValue(address, out var template))
        {
            var cleanUpsBefore = cleanUps;
            await Wait.NextFrame();
            template = Templates.Get(address);
            // A load that began at count 0 and resumes at 1 still returns its template, but leaves
            // the emptied cache alone.
            if (cleanUps == cleanUpsBefore) completedCache[address] = template;
        }

        return template as T ?? template.Prototype as T ?? template.Prototype.Find<T>();
    }

    public void CleanUp()
    {
        cleanUps++;
        completedCache.Clear();
    }

    /// <summary>
    /// The counter stays as it is, so a load under way still enters the cache.
    /// </summary>
    public void CleanUpCompleted()
    {
        foreach (var address in completedCache.Keys) Log.Info($"Handle released {address}");
        completedCache.Clear();
    }
}
