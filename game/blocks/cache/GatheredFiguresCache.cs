namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Keeps loaded figures at hand by their ids.</summary>
public interface IGatheredFigureCache
{
    SceneObject? Get(string id);
    void Cache(SceneObject gatheredFigure);
    void Delete(string id);
    bool HaveCacheFor(string id);
}

/// <summary>Keeps loaded figures under the names of their objects, which are their ids.</summary>
public sealed class GatheredFiguresCache : IGatheredFigureCache
{
    private readonly Dictionary<string, SceneObject> figures = [];

    public SceneObject? Get(string id) => figures.GetValueOrDefault(id);

    public void Cache(SceneObject gatheredFigure)
    {
        if (figures.TryAdd(gatheredFigure.Name, gatheredFigure)) Log.Info($"Cached {gatheredFigure.Name}");
    }

    public void Delete(string id)
    {
        if (figures.Remove(id)) Log.Info($"Deleted from cache {id}");
    }

    public bool HaveCacheFor(string id) => figures.ContainsKey(id);
}
