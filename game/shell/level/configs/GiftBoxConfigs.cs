namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The weights of the gifts, by what earned the box.</summary>
public sealed record GiftBoxSystemConfig : IPostProcessable
{
    public Dictionary<GiftType, int> GiftChances { get; init; } = [];
    public Dictionary<GiftType, int> JigsawGiftChances { get; init; } = [];
    public Dictionary<GiftType, int> StageGoalGiftChances { get; init; } = [];

    /// <summary>A weight below zero would take a share from the other gifts.</summary>
    public void PostProcess()
    {
        foreach (var (gift, weight) in GiftChances.Concat(JigsawGiftChances).Concat(StageGoalGiftChances))
        {
            ConfigCheck.NotBelowZero(weight, $"The chance of {gift}");

            // A key is read by name or by number, and a number may name no gift.
            if (!Enum.IsDefined(gift)) throw new UnknownNameException($"a gift {gift}");
        }

        // A box draws by the sum of its weights.
        ConfigCheck.SumFits(GiftChances.Values, nameof(GiftChances));
        ConfigCheck.SumFits(JigsawGiftChances.Values, nameof(JigsawGiftChances));
        ConfigCheck.SumFits(StageGoalGiftChances.Values, nameof(StageGoalGiftChances));
    }
}

/// <summary>The chance of a second gift, in percent.</summary>
public sealed record GiftBoxSecondElementConfig : IPostProcessable
{
    public int SecondGiftElementChance { get; init; }

    public void PostProcess() => ConfigCheck.NotBelowZero(SecondGiftElementChance);
}

/// <summary>The level at which each bottle skin is given.</summary>
public sealed record GiftBoxBottlesConfig
{
    public Dictionary<string, int> BottleSkinLevels { get; init; } = [];
    public int LevelToShowBottleProgress { get; init; }
}

/// <summary>The coins of a gift, both ends included.</summary>
public sealed record GiftboxMoneyConfig : IPostProcessable
{
    public int MinAmount { get; init; }
    public int MaxAmount { get; init; }

    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(MinAmount);
        ConfigCheck.InOrder(MinAmount, MaxAmount);

        // The draw takes a number below one past the highest.
        ConfigCheck.AtMost(MaxAmount, int.MaxValue - 1);
    }
}
