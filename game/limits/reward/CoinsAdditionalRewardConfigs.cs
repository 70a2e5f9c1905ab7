namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The three offers of extra coins that one kind of level may end with.</summary>
public sealed record CoinsAdditionalRewardConfigs
{
    public bool IsEnabled { get; init; }
    public RouletteMultiplierConfig? RouletteMultiplierConfig { get; init; }
    public FixedAmountConfig? FixedAmountConfig { get; init; }
    public FixedMultiplierConfig? FixedMultiplierConfig { get; init; }

    /// <summary>The first offer that holds the level: the bar, then the fixed amount, then the fixed multiplier.</summary>
    public (CoinsAdditionalRewardType Type, CoinsAdditionalRewardConfig? Config) OfferFor(int level)
    {
        if (Holds(RouletteMultiplierConfig)) return (CoinsAdditionalRewardType.RouletteRewardMultiplier, RouletteMultiplierConfig);
        if (Holds(FixedAmountConfig)) return (CoinsAdditionalRewardType.FixedAdditionalReward, FixedAmountConfig);
        return Holds(FixedMultiplierConfig) ? (CoinsAdditionalRewardType.Multiplier, FixedMultiplierConfig) : default;

        bool Holds(CoinsAdditionalRewardConfig? offer) => IsEnabled && offer?.IsLevelExistInConfig(level) == true;
    }
}

/// <summary>The kinds of offer.</summary>
public enum CoinsAdditionalRewardType { None, RouletteRewardMultiplier, FixedAdditionalReward, Multiplier }

/// <summary>The levels on which an offer is made.</summary>
public abstract record CoinsAdditionalRewardConfig : IPostProcessable
{
    public List<LevelRange> LevelsToShowFromTo { get; init; } = [];
    public List<int> ExcludedLevels { get; init; } = [];

    public bool IsLevelExistInConfig(int level) => !ExcludedLevels.Contains(level) && LevelsToShowFromTo.Any(range => range.Holds(level));

    public virtual void PostProcess() { }
}

/// <summary>Level numbers with both ends included; a negative end is open.</summary>
public sealed record LevelRange(int From, int To) : IPostProcessable
{
    public void PostProcess()
    {
        if (From >= 0 && To >= 0) ConfigCheck.InOrder(From, To);
    }

    public bool Holds(int level) => From < 0 ? level <= To : level >= From && (To < 0 || level <= To);
}

/// <summary>The sectors of the multiplier bar, index by index; an area is a percentage of the bar's width.</summary>
public sealed record RouletteMultiplierConfig : CoinsAdditionalRewardConfig
{
    public List<int> SectorsMultipliers { get; init; } = [];
    public List<string> SectorsColors { get; init; } = [];
    public List<float> SectorsAreas { get; init; } = [];

    /// <summary>An offer on some level draws its bar, a sector of each area, multiplier and colour.</summary>
    public override void PostProcess()
    {
        // A multiplier below one would take coins from the reward it is offered on.
        foreach (var multiplier in SectorsMultipliers) ConfigCheck.AtLeastOne(multiplier, "A sector's multiplier");
        foreach (var area in SectorsAreas) ConfigCheck.NotBelowZero(area, "A sector's area");
        foreach (var color in SectorsColors.Where(color => !Color.TryParse(color, out _)))
            throw new InvalidDataException($"SectorsColors holds \"{color}\", which is no colour");
        ConfigCheck.OnePer(SectorsMultipliers, SectorsAreas.Count, "areas");
        ConfigCheck.OnePer(SectorsColors, SectorsAreas.Count, "areas");
        if (LevelsToShowFromTo.Count > 0) ConfigCheck.NotEmpty(SectorsAreas);
    }
}

/// <summary>An offer of a fixed number of coins.</summary>
public sealed record FixedAmountConfig : CoinsAdditionalRewardConfig
{
    public int AdditionalCoins { get; init; }

    public override void PostProcess() => ConfigCheck.NotBelowZero(AdditionalCoins);
}

/// <summary>An offer to multiply the level's coins.</summary>
public sealed record FixedMultiplierConfig : CoinsAdditionalRewardConfig
{
    public int Multiplier { get; init; }

    public override void PostProcess() => ConfigCheck.AtLeastOne(Multiplier);
}
