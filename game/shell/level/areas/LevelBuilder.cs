namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The base of level builders: it finds the areas, whose ids are unique across modes.</summary>
public abstract class LevelBuilder : ILevelBuilder
{
    private readonly Dictionary<string, TemplateArea> cache = [];

    protected abstract string AreasDirectory { get; }

    public abstract Level BuildLevel(int levelNumber, GameMode mode);

    public TemplateArea GetArea(string areaId, GameMode mode)
    {
        if (cache.TryGetValue(areaId, out var known)) return known;
        return cache[areaId] = TemplateArea.Of(Templates.Find(Resources.InFolder($"{AreasDirectory}/{mode}", areaId)))
            ?? throw new ArgumentException($"Area with id {areaId} in {mode} wasn't found");
    }
}
