namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The no-ads offer may open if it is due.</summary>
public sealed record TryShowNoAdsOffer;

/// <summary>The player asks for the no-ads offer.</summary>
public sealed record ShowNoAdsOffer;

/// <summary>The no-ads offer shows.</summary>
public sealed record NoAdsOfferOpened;

/// <summary>The no-ads offer is closed.</summary>
public sealed record NoAdsOfferClosed(bool IsOfferUsed);

/// <summary>The player wants to buy the removal of ads.</summary>
public sealed record RemoveAdsButtonPressed;

/// <summary>The remove-ads switch was compared with the receipts.</summary>
public sealed record NoAdsCheck(bool IsAdsDisabled, int CountNoAdsReceipts, string IapManagerInitState);

/// <summary>The store's purchase sheet is about to show.</summary>
public sealed record InitiatedPurchaseRequest;

/// <summary>A product was granted.</summary>
public sealed record ProductPurchased(string ProductId, bool IsProductRestored);

/// <summary>A purchase did not go through.</summary>
public sealed record ProductPurchaseFailed(string ProductId, string PurchaseFailureReason);

/// <summary>Asks for the window of the bundle with this id.</summary>
public sealed record ShowBundleOffer(string IapBundleProduct);

/// <summary>The bundle with this id is on offer.</summary>
public sealed record BundleOfferStarted(string IapBundleProduct);

/// <summary>The bundle with this id is no longer on offer.</summary>
public sealed record BundleOfferEnded(string IapBundleProduct);

/// <summary>Asks for the window of the proposals ladder.</summary>
public sealed record ShowProposalLadderWindow;

/// <summary>A ladder starts; its times are Unix seconds.</summary>
public sealed record ProposalsLadderActivated(long LadderStartDateTimeTimeStamp);

/// <summary>The ladder is over.</summary>
public sealed record ProposalsLadderDeactivated(
    int CollectedProposalsCount, long LadderStartDateTimeTimeStamp, long LadderEndDateTimeTimeStamp);

/// <summary>Every step of the ladder is collected.</summary>
public sealed record ProposalsLadderCompleted(long LadderStartDateTimeTimeStamp, long LadderEndDateTimeTimeStamp);

/// <summary>A step of the ladder is collected.</summary>
public sealed record ProposalsLadderRewardCollected(string LadderProposalId, long CollectEventTimestamp, long LadderStartDateTimeTimeStamp);

/// <summary>The ladder's window shows.</summary>
public sealed record ProposalsLadderWindowOpened(long LadderStartDateTimeTimeStamp);

/// <summary>The ladder's window is closed.</summary>
public sealed record ProposalsLadderWindowClosed(long LadderStartDateTimeTimeStamp, int CollectedProposalsCount);
