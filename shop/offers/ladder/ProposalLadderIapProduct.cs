/*
 * Ties a store purchase to a ladder step: Init must choose the step before Id is read or SetBought
 * runs, because until then Id is empty.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The store's product for a step of the ladder that costs money.</summary>
public sealed class ProposalLadderIapProduct(SignalBus signalBus, ProposalsLadderRewardProvider rewards) : IConsumableIapProduct
{
    private LadderProposal proposal = new();

    public string Id => proposal.IapProductId ?? "";

    public void Init(LadderProposal proposalConfig) => proposal = proposalConfig;

    public void SetBought(bool isProductRestored)
    {
        Log.Info($"SetBought {Id}");
        // A restored purchase ends here, without a signal or goods.
        if (isProductRestored) return;

        signalBus.Fire(new ProductPurchased(Id, IsProductRestored: false));
        rewards.ConfirmProposalCollect(proposal);
    }
}
