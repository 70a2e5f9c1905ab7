/*
 * Turns a level number into an id through the configured order, then finds the record with that id
 * in the level blocks. The last record loaded by number or from a test file is kept, and callers
 * receive clones, so their changes do not reach it.
 */
using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Maps level numbers to ids through the sort order, and ids to the records of the configured blocks.</summary>
public sealed class SortLevelLoadingService(ZorvatConfigs configs) : ISortLevelLoadingService
{
    private const string TestLevelsFolder = "Levels/New";

    private string currentLevelId = "Level_-1";
    private LevelContent? currentLevelContent;
    /// <summary>
    /// Remembers one draw only: a different number past the end of the order replaces it.
    /// </summary>
    private (int Number, string Id)? drawn;

    public LevelContent LoadModelForLevel(int levelNumber)
    {
        var id = GetLevelName(levelNumber);
        if (id != currentLevelId || currentLevelContent is null) (currentLevelContent, currentLevelId) = (LoadModelForLevel(id), id);
        return currentLevelContent.Clone();
    }

    /// <summary>
    /// The test record replaces the kept one while currentLevelId stays, so a number that maps to
    /// that id now yields the test level.
    /// </summary>
    public LevelContent DebugTestLoadModelForLevel(string testLevel)
    {
        var path = Resources.InFolder(TestLevelsFolder, "Level_" + testLevel);
        var file = JsonConvert.DeserializeObject<Levels>(Resources.ReadText(path)) ?? throw new ResourceException(path, "is empty.");
        currentLevelContent = new LevelContent
        {
            LvlId = file.Level.ToString(),
            Lvl = int.Parse(testLevel),
            Gl = file.Glasses.ConvertAll(glass => new Glass { Col = glass.Colors }),
            Em = 2,
            Pa = LevelParameters.Unlimited(),
            H = [1, 2],
        };
        return currentLevelContent.Clone();
    }

    /// <summary>
    /// Changed blocks are searched first, so their record wins over one with the same id in the
    /// ordinary blocks.
    /// </summary>
    public LevelContent LoadModelForLevel(string levelId) =>
        configs.ChangedLevelsBlocks.Concat(configs.LevelsBlocks).SelectMany(block => block.Levels)
            .FirstOrDefault(level => levelId.Equals(level.LvlId, StringComparison.OrdinalIgnoreCase))?.Clone()
        ?? throw new KeyNotFoundException($"No block of sort levels holds \"{levelId}\".");

    /// <summary>
    /// Numbers start at 1 and run through the tutorial ids, then the main ones: after 3 tutorial
    /// ids, number 4 is the first main id.
    /// </summary>
    private string GetLevelName(int levelNumber)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(levelNumber);
        var order = configs.SortLevelsOrder.BlockSort;
        if (order.TutorialLevelsOrder.Concat(order.MainLevelsOrder).ElementAtOrDefault(levelNumber - 1) is { } id) return id;

        // Several services ask for the same level, and all of them must get the same one.
        if (drawn?.Number != levelNumber) drawn = (levelNumber, order.MainLevelsOrder.RandomElement());
        return drawn.Value.Id;
    }

    private sealed record Levels(int Level, List<GlassArray> Glasses);

    private sealed record GlassArray(int[] Colors);
}
