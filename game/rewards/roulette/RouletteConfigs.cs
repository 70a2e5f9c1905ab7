using System.Globalization;

namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>The remote configuration of the daily roulette. Its lists hold one entry for each sector, in the wheel's order.</summary>
[AutoConfigurable]
public sealed class RouletteConfigs : IChecksFilledValues
{
    [ConfigJsonProperty("roulette_main_configs")] public RouletteMainConfigs MainConfigs { get; set; } = new();
    [ConfigJsonProperty("roulette_spins")] public SpinsConfigs Spins { get; set; } = new();
    [ConfigJsonProperty("roulette_sectors_probabilities")] public RouletteProbabilityConfigs SectorsProbabilities { get; set; } = new();
    [ConfigJsonProperty("roulette_gifts")] public RouletteGiftsConfigs Gifts { get; set; } = new();
    [ConfigJsonProperty("roulette_tutorial")] public RouletteTutorialConfig Tutorial { get; set; } = new();

    public bool IsAllowedOnLevel(int level) => !MainConfigs.ExcludedLevels.Contains(level);

    /// <summary>There is one prize for each weighted sector.</summary>
    public void Check(string property, object value)
    {
        if (value is not RouletteGiftsConfigs { GiftsList: var gifts }) return;
        ConfigCheck.Against([nameof(SectorsProbabilities)], () =>
        {
            ConfigCheck.OnePer(SectorsProbabilities.ProbabilityDistributions, gifts.Count, "prizes");
            foreach (var row in SectorsProbabilities.SectorsProbabilities) ConfigCheck.OnePer(row, gifts.Count, "prizes");
        });
    }
}

/// <summary>Who has the roulette, and when its day begins.</summary>
public sealed record RouletteMainConfigs : IPostProcessable
{
    public bool IsEnabled { get; init; }

    /// <summary>The last level without the roulette.</summary>
    public int MinLevel { get; init; }

    public bool CheckShopAvailability { get; init; }
    public string ResetTime { get; init; } = "00:00:00";

    /// <summary>The hours of a roulette day; at most 24.</summary>
    public int Timer { get; init; } = 24;

    /// <summary>The levels without a button, counted from 0.</summary>
    public List<int> ExcludedLevels { get; init; } = [];

    /// <summary>The moment of the day, such as "06:30:00", at which a roulette day begins.</summary>
    public TimeSpan ResetTimeOfDay() =>
        TimeSpan.TryParse(ResetTime, CultureInfo.InvariantCulture, out var time) && time >= TimeSpan.Zero && time < TimeSpan.FromDays(1)
            ? time
            : throw new InvalidDataException($"ResetTime is \"{ResetTime}\", not a moment of the day");

    public void PostProcess()
    {
        ResetTimeOfDay();

        // A day of no hours would begin again at every look, with its spins anew.
        ConfigCheck.AtLeastOne(Timer);
        ConfigCheck.AtMost(Timer, 24);
    }
}

/// <summary>The spins of one day.</summary>
public sealed record SpinsConfigs : IPostProcessable
{
    public List<SpinData> SpinsList { get; init; } = [];

    public int GetMaxSpinsNumber(SpinType spinType) => SpinsList.Find(spins => spins.SpinType == spinType)?.Count ?? 0;

    public int GetOverallMaxSpinsNumber() => SpinsList.Sum(spins => spins.Count);

    public void PostProcess() => ConfigCheck.SumFits(SpinsList.Select(spins => spins.Count), "The counts of SpinsList");
}

/// <summary>A number of spins of one kind.</summary>
public sealed record SpinData : IPostProcessable
{
    public SpinType SpinType { get; init; }
    public int Count { get; set; }

    public void PostProcess() => ConfigCheck.NotBelowZero(Count);
}

/// <summary>The weights of the sectors, and how a win wears them down.</summary>
public sealed record RouletteProbabilityConfigs : IPostProcessable
{
    public int SectorsNumber { get; init; }

    /// <summary>A row for each spin of the day; the last one serves all later spins.</summary>
    public List<List<float>> SectorsProbabilities { get; init; } = [];

    public List<ProbabilityType> ProbabilityDistributions { get; init; } = [];
    public List<ProbabilityTypesData> ProbabilityTypesList { get; init; } = [];

    /// <summary>Every spin draws from a row, and wears its winner down by the multiplier of the winner's class.</summary>
    public void PostProcess()
    {
        ConfigCheck.NotEmpty(SectorsProbabilities);
        foreach (var row in SectorsProbabilities)
        {
            foreach (var weight in row) ConfigCheck.NotBelowZero(weight, "A sector's weight");
            ConfigCheck.SumFits(row, "The weights of a row of SectorsProbabilities");
            if (!(row.Sum() > 0)) throw new InvalidDataException("a row of SectorsProbabilities has no weight to draw by");
        }

        var classes = ProbabilityTypesList.Select(entry => entry.ProbabilityType).ToHashSet();
        foreach (var type in ProbabilityDistributions.Where(type => !classes.Contains(type)))
            throw new InvalidDataException($"ProbabilityDistributions names {type}, which ProbabilityTypesList gives no multiplier");
    }
}

/// <summary>What is left of the weight of a sector of this class each time it wins.</summary>
public sealed record ProbabilityTypesData(ProbabilityType ProbabilityType, float Multiplier);

/// <summary>The prizes on the wheel.</summary>
public sealed record RouletteGiftsConfigs
{
    public List<RouletteGiftsData> GiftsList { get; init; } = [];
}

/// <summary>The prize of one sector.</summary>
public sealed record RouletteGiftsData(RouletteGiftType GiftType, float Value) : IPostProcessable
{
    /// <summary>A prize is paid as a whole count.</summary>
    public void PostProcess() => ConfigCheck.WholeCount(Value);
}

/// <summary>Whether a hand points out the roulette button once.</summary>
public sealed class RouletteTutorialConfig : TutorialConfig
{
    public bool ShowTutorial { get; init; }
}

/// <summary>What a spin is paid with.</summary>
public enum SpinType { Free, Rewarded }

/// <summary>The weight class of a sector.</summary>
public enum ProbabilityType { None, Low, Medium, High }

/// <summary>The kind of a sector's prize.</summary>
public enum RouletteGiftType { Coins, Undo, SortBallsSkin, AddBottle, CoinsMedium, CoinsLarge, BgSkin }
