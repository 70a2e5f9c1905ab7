namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Covers the ladder while the store is busy with a step.</summary>
public sealed class PurchaseProgressWindow : Window;
