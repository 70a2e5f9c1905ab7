/*
 * Keeps the purchases record in memory and hands it to the save system. Deserialize replaces the
 * whole model and then announces it, so references taken earlier point to the old one. Users
 * change SaveData directly and must call Save afterwards to schedule the writing.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Holds the store front's record, which its users change in place.</summary>
public sealed class InAppPurchasesSaver(SignalBus signalBus) : SaveableComponent<PurchasesSaveModel>
{
    public PurchasesSaveModel SaveData { get; private set; } = new();
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Just the first saved ladder is consulted; with no ladder saved this is null, and both
    /// queries below answer false.
    /// </summary>
    private ProposalsLadderSave? Ladder => SaveData.ProposalsLaddersSave?.ProposalsLadders.FirstOrDefault();

    public override PurchasesSaveModel Serialize() => SaveData;

    public override void Deserialize(PurchasesSaveModel save, DateTime lastSaveTime)
    {
        // GetBundleSave searches this list without a null test, so a save that lacks it gets an
        // empty one.
        save.BundlesSaves ??= [];
        (SaveData, IsInitialized) = (save, true);
        signalBus.Fire<IapSaverInitialized>();
    }

    public void Save() => ScheduleSave();

    /// <summary>
    /// Returns the live record, adding one under the given id if none matches. It does not schedule
    /// a save, so a new record is written with the next one.
    /// </summary>
    public BundleProductSave GetBundleSave(string bundleId)
    {
        var save = SaveData.BundlesSaves.Find(save => save.ProductId.IsId(bundleId));
        if (save is null) SaveData.BundlesSaves.Add(save = new BundleProductSave { ProductId = bundleId });
        return save;
    }

    public bool IsLadderProposalCompleted(string ladderProposalId) => Ladder?.IsLadderProposalCompleted(ladderProposalId) ?? false;

    public bool IsLadderProposalUnlocked(string ladderProposalId) => Ladder?.IsLadderProposalUnlocked(ladderProposalId) ?? false;
}
