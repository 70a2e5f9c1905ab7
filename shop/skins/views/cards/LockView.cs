namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The lock on the card of an item that the player does not own.</summary>
public class LockView : Component
{
    [Inject] protected SignalBus SignalBus { get; set; } = null!;

    /// <summary>The shade, the strip and the padlock.</summary>
    public SceneObject Cover { get; set; } = null!;

    /// <summary>Rattles the padlock and the card.</summary>
    public TweenPlayer LockedAnimation { get; set; } = null!;

    public virtual void Toggle(bool isBought, string id, ShopGroup group, bool isUnlocked) => SetUp(isLocked: !isBought);

    public void SetUp(bool isLocked) => Cover.SetActive(isLocked);

    public void ShowLockedFeedback(ShopGroup group)
    {
        LockedAnimation.Restart();
        SignalBus.Fire(new ShowLockedItemSelectionTutorial(group));
    }
}
