namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Connects the attribution service to the store.</summary>
public interface IAttributionPurchaseConnectorController
{
    void Init();
}

/// <summary>Has the attribution service log the revenue of subscriptions and purchases by itself.</summary>
public sealed class AttributionPurchaseConnectorController(IAttributionService service) : IAttributionPurchaseConnectorController
{
    public void Init()
    {
        Log.Info("[AttributionPurchaseConnectorController]: Init start.");
        service.ObservePurchases("Android", subscriptions: true, inAppPurchases: true);
        Log.Info("[AttributionPurchaseConnectorController]: Init end.");
    }
}
