/*
 * Pays out the goods of a ladder step and records it as given. ConfirmProposalCollect fires
 * ProposalsLadderRewardCollected, and Grant, which Initialize subscribes to that signal, does the
 * paying, so Initialize must have run before a step is confirmed. The step's IsGivenToPlayer flag
 * in the ladder's save keeps a second signal from paying again.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Grants a step of the ladder once, whether or not its window is open.</summary>
public sealed class ProposalsLadderRewardProvider(
    SignalBus signalBus, LadderProgress ladder, IWallet wallet, IColorHintSystem colorHints, UiBuilder uiBuilder) : IInitializable
{
    private const string Placement = "ProposalsLadderReward";

    public void Initialize() => signalBus.Subscribe<ProposalsLadderRewardCollected>(Grant);

    /// <summary>Announces that a step is paid for, which grants it.</summary>
    public void ConfirmProposalCollect(LadderProposal proposal)
    {
        // A repeated confirmation of a completed step stops here, before it is announced again.
        if (ladder.Save.IsLadderProposalCompleted(proposal.ProposalId)) return;

        signalBus.Fire(new ProposalsLadderRewardCollected(proposal.ProposalId, ladder.NowTimeStamp, ladder.StartTimeStamp));

        // An open window announces the end itself, after it has shown the goods.
        if (uiBuilder.Find<ProposalsLadderWindow>() is null) AnnounceIfCompleted();
    }

    /// <summary>
    /// Counts on Grant having marked the last step already, since completion is read from the save.
    /// </summary>
    public void AnnounceIfCompleted()
    {
        if (ladder.IsCompleted) signalBus.Fire(new ProposalsLadderCompleted(ladder.StartTimeStamp, ladder.NowTimeStamp));
    }

    /// <summary>
    /// Coins go straight into the wallet and are reported with the new balance, hints go to the
    /// hint system, and undos and bottle parts leave as ClaimGift signals.
    /// </summary>
    public void ProvidePlayerReward(ProposalsLadderRewardRewardType rewardType, int rewardAmount)
    {
        switch (rewardType)
        {
            case ProposalsLadderRewardRewardType.Coins:
                wallet.Add(rewardAmount.Of<Coin>(), Placement);
                signalBus.Fire(new CurrencyCollected(Placement, rewardAmount, wallet.Coins));
                break;
            case ProposalsLadderRewardRewardType.Undo:
                signalBus.Fire(new ClaimGift(GiftType.SortUndo, rewardAmount));
                break;
            case ProposalsLadderRewardRewardType.ColorHint:
                colorHints.AddFreeHints(rewardAmount);
                break;
            case ProposalsLadderRewardRewardType.BottlePart:
                signalBus.Fire(new ClaimGift(GiftType.SortAdditionalBottle, rewardAmount));
                break;
        }
    }

    private void Grant(ProposalsLadderRewardCollected signal)
    {
        var id = signal.LadderProposalId;
        if (ladder.Config.FindProposal(id) is not { } proposal) return;
        // A step without a save record, or one already given, yields no goods.
        if (ladder.Save.GetProposalSaveData(id) is not { IsGivenToPlayer: false } step) return;

        proposal.ProposalItems.ForEach(item => ProvidePlayerReward(item.ItemId, item.Count));
        (step.PaymentAmount, step.IsGivenToPlayer) = (proposal.Price, true);
        // The flag is set before the save is scheduled, so that the save holds the step as given.
        ladder.ScheduleSave();
    }
}
