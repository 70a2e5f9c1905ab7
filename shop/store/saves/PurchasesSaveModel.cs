namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Everything that the store front keeps between runs.</summary>
[SaveComponent("InAppPurchases")]
public sealed class PurchasesSaveModel : ISaveComponent
{
    public ProposalsLaddersSave? ProposalsLaddersSave { get; set; }
    public List<BundleProductSave> BundlesSaves { get; set; } = [];

    /// <summary>The last transaction granted for each product, since the store delivers one again until it is confirmed.</summary>
    public Dictionary<string, GrantedTransaction> GrantedTransactions { get; set; } = [];

    public string? DebugNoAdsId { get; set; }
    public bool UseFullCheckDebug { get; set; } = true;
    public bool ShowIapsAnywayDebug { get; set; }
}

/// <summary>A transaction whose goods the save holds, and what it added to the stocks, which are kept elsewhere.</summary>
public sealed record GrantedTransaction(string TransactionId, int Undos, int Bottles);

/// <summary>The ladders; only the first is in use.</summary>
public sealed class ProposalsLaddersSave
{
    public List<ProposalsLadderSave> ProposalsLadders { get; set; } = [];
}

/// <summary>When a ladder was last activated, and how far the player has climbed it.</summary>
public sealed class ProposalsLadderSave
{
    public string? ProposalsLadderId { get; set; }
    public List<LadderProposalSave> LadderProposals { get; set; } = [];
    public string LastActivationDateTime { get; set; } = "";

    /// <summary>The activation is still to be announced.</summary>
    public bool IsFreshActivation { get; set; }

    /// <summary>The end of the active period is still to be announced.</summary>
    public bool IsFreshDeactivation { get; set; }

    public bool IsWindowShown { get; set; }

    public LadderProposalSave? GetProposalSaveData(string proposalId) => LadderProposals.Find(step => step.ProposalId.IsId(proposalId));

    public bool IsLadderProposalCompleted(string proposalId) => GetProposalSaveData(proposalId) is { IsGivenToPlayer: true };

    public bool IsLadderProposalUnlocked(string proposalId) => LadderProposals.FindIndex(step => step.ProposalId.IsId(proposalId)) switch
    {
        < 0 => false,
        0 => true,
        var index => LadderProposals[index].IsGivenToPlayer || LadderProposals[index - 1].IsGivenToPlayer,
    };

    public bool IsProposalsLadderCompleted() => LadderProposals.TrueForAll(step => step.IsGivenToPlayer);

    public int CountCollected() => LadderProposals.Count(step => step.IsGivenToPlayer);

    public DateTime? GetActivationDateTime() => SavedDate.Parse(LastActivationDateTime);
}

/// <summary>One step of a ladder.</summary>
public sealed class LadderProposalSave
{
    public string ProposalId { get; set; } = "";

    /// <summary>The ads watched for it so far, and its whole price once it is given.</summary>
    public int PaymentAmount { get; set; }

    public bool IsGivenToPlayer { get; set; }
}

/// <summary>The latest run of one bundle offer, and the counters at its latest showing.</summary>
public sealed class BundleProductSave
{
    public string ProductId { get; set; } = "";
    public string? StartDateTime { get; set; }
    public string? EndDateTime { get; set; }
    public int BundleStartCount { get; set; }
    public int LastStartLevelsOverallCounter { get; set; }
    public int BundleOfferShowCount { get; set; }
    public int LastShowInterstitialCounter { get; set; }
    public int LastShowLevelsOverallCounter { get; set; }
    public float LastShowPlaytimeOverallHours { get; set; }
    public int LastShowNoAdsOfferShowCounter { get; set; }
}
