namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The store of Android builds.</summary>
public sealed class AndroidInAppStore : IAPManager, IInitializable
{
    protected override string StoreName => "AndroidStore";

    /// <summary>Nothing to ask for: this store reports what is owned at every start.</summary>
    public override void RestorePurchases() { }

    protected override bool TryConfigurePlatformSpecific()
    {
        Billing.Disconnected += OnServiceDisconnected;
        return true;
    }
}
