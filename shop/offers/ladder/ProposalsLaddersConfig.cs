namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Holds the one ladder in use.</summary>
public sealed record ProposalsLaddersConfig
{
    public ProposalsLadderConfig MasterProposalLadderConfig { get; init; } = new();
}

/// <summary>A timed offer of steps that are collected one after another.</summary>
public sealed record ProposalsLadderConfig : IPostProcessable
{
    public string? ProposalsLadderId { get; init; }
    public List<LadderProposal> Proposals { get; init; } = [];
    public LadderProposalShowRules ShowRules { get; init; } = new();
    public bool IsEnabled { get; init; }

    public LadderProposal? FindProposal(string proposalId) => Proposals.Find(proposal => proposal.ProposalId.IsId(proposalId));

    /// <summary>A ladder in use offers its steps one after another.</summary>
    public void PostProcess()
    {
        if (IsEnabled) ConfigCheck.NotEmpty(Proposals);
        ConfigCheck.Hours(ShowRules.DurationHours);
        ConfigCheck.Hours(ShowRules.CooldownHours);
    }
}

/// <summary>One step: its goods, its look and its price.</summary>
public sealed record LadderProposal : IPostProcessable
{
    public string ProposalId { get; init; } = "";
    public string? IapProductId { get; init; }
    public List<LadderProposalItem> ProposalItems { get; init; } = [];
    public LadderProposalType ProposalType { get; init; }
    public LadderProposalPriceType PriceType { get; init; }

    /// <summary>A number of ads or of coins.</summary>
    public int Price { get; init; }

    /// <summary>A step paid in the store is bought as its product, which the ladder's config names.</summary>
    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(Price);
        if (PriceType == LadderProposalPriceType.Iap && string.IsNullOrEmpty(IapProductId))
            throw new InvalidDataException($"the step \"{ProposalId}\" is paid in the store and names no product");
    }
}

/// <summary>One good of a step.</summary>
public sealed record LadderProposalItem(ProposalsLadderRewardRewardType ItemId, int Count) : IPostProcessable
{
    public void PostProcess() => ConfigCheck.NotBelowZero(Count);
}

/// <summary>How long the ladder stays, how long it then rests, and the level from which it comes.</summary>
public sealed record LadderProposalShowRules
{
    public float DurationHours { get; init; }
    public float CooldownHours { get; init; }
    public int MinLevels { get; init; }
}

/// <summary>How a step is paid for.</summary>
public enum LadderProposalPriceType { Free, RewardedAds, Coins, Iap }

/// <summary>How a step looks.</summary>
public enum LadderProposalType { FreeTier1, RewardedTier1, FreeTier2, IapTier1 }

/// <summary>The goods that a step can give.</summary>
public enum ProposalsLadderRewardRewardType { Coins, Undo, ColorHint, BottlePart }
