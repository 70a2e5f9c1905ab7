/*
 * Runs the coin-button step of the tutorial if it is due when the shop starts. OnStart locks the
 * interface at once, and a second later PointAtCoins places the hand and the mask and enables the
 * coin button. The ShopTutorialEnded signal leads to End, which removes the hand and unlocks the
 * interface. Part of the lock is the UiBlocker flag, which the tabs and the page swipes check.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Inside the shop, locks everything but the coin button and points at it until it is tapped.</summary>
public sealed class ShopTutorial : Component
{
    private const float SecondsBeforeHand = 1;

    private ClickingHandAnimation? hand;

    [Inject] private IShopTutorialAvailability Availability { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private UiBlocker UiBlocker { get; set; } = null!;

    public required Template Hand { get; init; }
    public required CoinButton CoinButton { get; init; }
    public required SceneObject AdIcon { get; init; }
    public required InvertedUiMask InvertedUiMask { get; init; }
    public required IReadOnlyList<Button> ButtonsToControlInteractivity { get; init; }

    /// <summary>Draws the eye to what the new coins can buy.</summary>
    public required TweenPlayer ShineAnimation { get; init; }

    public float ClickingHandScaleDuration { get; init; } = 0.8f;

    /// <summary>The place on a button at which a hand from above leaves its words readable.</summary>
    public static Vector3 FingertipOver(Vector3 button) => button + new Vector3(0, 55, 0);

    protected override void OnStart()
    {
        // When the tutorial is not due, nothing is locked and End is not subscribed.
        if (!Availability.IsAvailable()) return;
        SetLocked(true);
        Wait.Seconds(SecondsBeforeHand).While(this).Then(PointAtCoins);
        SignalBus.Subscribe<ShopTutorialEnded>(this, End);
    }

    /// <summary>
    /// Covers a shop that goes away before End has run; a flag left set would keep its other
    /// readers blocked.
    /// </summary>
    protected override void OnDestroy() => UiBlocker.IsBlocked = false;

    private void PointAtCoins()
    {
        var target = CoinButton.Object.Position;
        hand = Hand.Instantiate<ClickingHandAnimation>(Object).Rotated(180);
        var fingertip = hand.Object.Position = FingertipOver(target);
        hand.Appear().OnComplete(() => hand.PlayTapOnTargetAnimation(fingertip, 0, Tween.Forever, ClickingHandScaleDuration));
        InvertedUiMask.PlaceMask(target);
        InvertedUiMask.ScaleIn(1);
        // Comes after SetLocked(true), so the coin button ends up tappable even if it is among the
        // buttons locked there.
        CoinButton.SetInteractable(true);
    }

    private void End()
    {
        AdIcon.SetActive(true);
        CoinButton.UpdateState(isShopTutorial: false);
        hand?.Object.Destroy();
        SetLocked(false);
        ShineAnimation.Restart();
    }

    private void SetLocked(bool isLocked)
    {
        InvertedUiMask.SetActive(isLocked);
        UiBlocker.IsBlocked = isLocked;
        foreach (var button in ButtonsToControlInteractivity) button.Interactable = !isLocked;
    }
}
