namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Shades the level and points at the shop button until the shop opens.</summary>
public sealed class ShopTutorialWindow : TutorialView
{
    private const float HandOffset = 20;

    private AnimatedOpenShopButton? target;

    [Inject] private AnimatedOpenShopButtonProvider Buttons { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    /// <summary>The window's own shop button, which lies over the level's; it carries the hand.</summary>
    public required OpenShopButton OpenShopButton { get; init; }

    public required Template Hand { get; init; }
    public float ClickingHandScaleDuration { get; init; } = 0.8f;

    protected override void OnStart()
    {
        target = Buttons.TryGetInstance();
        if (target is null)
        {
            Log.Error("Shop tutorial error avoided. Closing tutorial window. Error message = There is no shop button".ToRed());
            Close();
            return;
        }

        Follow(target);
        Hand.Instantiate<ClickingHandAnimation>(OpenShopButton.Object)
            .PlayTapOnTargetAnimation(target.GetCoinScreenPosition(), HandOffset, Tween.Forever, ClickingHandScaleDuration);
        SignalBus.Subscribe<ShopOpened>(this, Close);
    }

    // The level's buttons may still be sliding into place.
    protected override void OnLateUpdate()
    {
        if (target is { IsDestroyed: false }) Follow(target);
    }

    private void Follow(AnimatedOpenShopButton button)
    {
        OpenShopButton.Frame.Size = button.Frame.Size;
        OpenShopButton.Object.Position = button.GetButtonScreenPosition();
    }
}
