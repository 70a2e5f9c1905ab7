namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Opens the question about restoring purchases; it hides itself, since the store restores them unasked.</summary>
public sealed class RestorePurchasesButton : Component
{
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;

    public void RestorePurchases() => UiBuilder.CreateWindow<RestorePurchasesConfirmationWindow>();

    protected override void OnWake() => SetActive(false);
}
