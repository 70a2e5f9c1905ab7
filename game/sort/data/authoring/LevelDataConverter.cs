using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>An authoring tool that splits one file of many levels into a file for each.</summary>
public sealed class LevelDataConverter : Component
{
    public void Convert()
    {
        var data = JsonConvert.DeserializeObject<GameData>(Resources.ReadText("Configs/LevelConfigs/Sort/game_config"));
        data?.Levels.ForEach(level => AuthoredFile.Write($"Levels/Sort/Levels/Level_{level.Lvl:0000}", level));
    }

    private sealed record GameData(List<LevelContent> Levels);
}
