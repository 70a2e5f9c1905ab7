using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Finds the record of a boss by the boss's number.</summary>
public interface IBossLevelLoadingService
{
    string GetLevelId(int levelNumber);

    BossLevelContent LoadModelForLevel(int levelNumber);
}

/// <inheritdoc cref="IBossLevelLoadingService"/>
public sealed class BossLevelLoadingService(BossLevelsConfig config) : IBossLevelLoadingService
{
    // The bottles and the moves limit load the record separately, and must get the same one.
    private readonly Dictionary<int, string> drawn = [];

    public string GetLevelId(int levelNumber)
    {
        var ids = config.Order.Levels.MainLevelsOrder;
        if (levelNumber <= ids.Count) return ids[levelNumber - 1];
        return drawn.TryGetValue(levelNumber, out var id) ? id : drawn[levelNumber] = Chance.Pick(ids);
    }

    public BossLevelContent LoadModelForLevel(int levelNumber)
    {
        var path = Resources.InFolder(BossLevelsConfig.Folder, GetLevelId(levelNumber));
        Log.Info(path);
        return JsonConvert.DeserializeObject<BossLevelContent>(Resources.ReadText(path)) ?? throw new ResourceException(path, "is empty.");
    }
}
