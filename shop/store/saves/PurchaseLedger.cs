namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Makes each transaction count once, however often the store delivers it and wherever the game was killed.</summary>
/// <remarks>
/// The goods of a purchase lie in two files that cannot be written together: undos and bottles in the stored settings, the rest in the
/// save. So each file notes the transaction beside its share, and a repeated delivery makes up only the share that is missing.
/// </remarks>
public sealed class PurchaseLedger(
    InAppPurchasesSaver saver, ISaveScheduler saveScheduler, Lazy<IUndoSystem> undos, Lazy<IAdditionalBottleSystem> bottles)
{
    /// <summary>True when all the goods are on disk, so that the purchase may be confirmed.</summary>
    /// <param name="grant">Gives all the goods, or answers false.</param>
    public bool Settle(BillingProduct purchase, Func<bool> grant)
    {
        var (transaction, stockKey) = (purchase.TransactionId ?? "", $"StockedTransaction:{purchase.Id}");
        var isStocked = StoredSettings.GetString(stockKey) == transaction;
        var granted = saver.SaveData.GrantedTransactions;
        if (granted.GetValueOrDefault(purchase.Id) is { } earlier && earlier.TransactionId == transaction)
        {
            if (!isStocked) AddStock(earlier.Undos, earlier.Bottles);
        }
        else
        {
            var (undosBefore, bottlesBefore) = (undos.Value.UndoCount, bottles.Value.AdditionalBottlesCount);
            if (!grant()) return false;

            var given = granted[purchase.Id] =
                new(transaction, undos.Value.UndoCount - undosBefore, bottles.Value.AdditionalBottlesCount - bottlesBefore);
            if (isStocked) AddStock(-given.Undos, -given.Bottles);
        }

        // The save ends any hold first and takes the settings with it; they are written alone only when it cannot be.
        StoredSettings.SetString(stockKey, transaction);
        return saveScheduler.SaveNow() & StoredSettings.Save();
    }

    private void AddStock(int undoCount, int bottleCount)
    {
        undos.Value.UndoCount += undoCount;
        bottles.Value.AddAdditionalBottles(bottleCount);
    }
}
