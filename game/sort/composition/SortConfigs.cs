using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>One stored block of level records.</summary>
public sealed class LevelsBlock
{
    public List<LevelContent> Levels { get; set; } = [];
}

/// <summary>The undo stock of a new player, and what an ad adds to it.</summary>
public sealed class UndoConfig : IPostProcessable
{
    public int InitialUndoCount { get; set; }
    public int UndoPerAd { get; set; }

    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(InitialUndoCount);
        ConfigCheck.NotBelowZero(UndoPerAd);
    }
}

/// <summary>The extra-bottle stock of a new player.</summary>
public sealed class AdditionalBottleConfig : IPostProcessable
{
    public int InitialAdditionalBottlesCount { get; set; }

    public void PostProcess() => ConfigCheck.NotBelowZero(InitialAdditionalBottlesCount);
}

/// <summary>From which level colour hints are offered, and on how many levels they are free.</summary>
public sealed class ColorHintConfig : IPostProcessable
{
    public int AvailabilityLevel { get; set; }
    public int FreeAmount { get; set; }

    public void PostProcess() => ConfigCheck.NotBelowZero(FreeAmount);
}

/// <summary>How bottles are split into rows.</summary>
public sealed class SortLevelSetupConfig : IPostProcessable
{
    public List<LineSetUp> LineSetUps { get; set; } = [];

    /// <summary>In world units.</summary>
    [JsonProperty("minimalGapBetweenBottlesInLine")] public float MinimalGapBetweenBottlesInLine { get; set; } = 0.1f;

    public LineSetUp GetLineSetUp(int bottlesCount) => LineSetUps.Find(setUp => setUp.MaxBottles >= bottlesCount) ?? LineSetUps[^1];

    public int GetLinesCount(int bottlesCount) => GetLineSetUp(bottlesCount).LinesCount;

    public float GetOneLineHeight(int linesCount) => WithLines(linesCount).OneLineHeightInPercents;

    public float GetBetweenLinesGap(int linesCount) => WithLines(linesCount).BetweenLinesGapInPercents;

    private LineSetUp WithLines(int linesCount) => LineSetUps.First(setUp => setUp.LinesCount == linesCount);

    /// <summary>Every level's bottles take their rows from one of the set-ups, and are shared out among those rows.</summary>
    public void PostProcess()
    {
        ConfigCheck.NotEmpty(LineSetUps);
        ConfigCheck.NotBelowZero(MinimalGapBetweenBottlesInLine);
        foreach (var setUp in LineSetUps)
        {
            ConfigCheck.AtLeastOne(setUp.LinesCount);
            ConfigCheck.NotBelowZero(setUp.OneLineHeightInPercents);
            ConfigCheck.NotBelowZero(setUp.BetweenLinesGapInPercents);
        }
    }
}

/// <summary>The rows for up to some number of bottles; heights are fractions of the field's.</summary>
public sealed class LineSetUp
{
    public int MaxBottles { get; set; }
    public int LinesCount { get; set; }
    public float OneLineHeightInPercents { get; set; }
    public float BetweenLinesGapInPercents { get; set; }
}
