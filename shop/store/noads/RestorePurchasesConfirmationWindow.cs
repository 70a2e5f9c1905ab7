/*
 * Passes a confirmed restore on to the store and then closes, without looking at any result.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Asks before purchases are restored.</summary>
public sealed class RestorePurchasesConfirmationWindow : Window
{
    [Inject] private IIapStore Store { get; set; } = null!;

    public void ConfirmRestorePurchases()
    {
        Store.RestorePurchases();
        Close();
    }
}
