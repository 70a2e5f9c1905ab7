namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Opens the box that a finished picture earned.</summary>
public sealed class JigsawGalleryGiftBoxWindow : Window
{
    private GiftBoxModel pendingBox = new();
    private GiftBoxModel giftBoxInfo = new();
    private bool buttonClicked;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;

    public required JigsawGiftBoxAnimation GiftBoxAnimation { get; init; }
    public required SingleGiftAnimation SingleGiftAnimation { get; init; }
    public required ClaimButton ClaimButton { get; init; }

    /// <summary>Shows the box, which stays pending until it is claimed.</summary>
    public void Initialize(GiftBoxModel box)
    {
        pendingBox = box;
        giftBoxInfo = box.DeepCopy();
        SingleGiftAnimation.Initialize(giftBoxInfo);
    }

    public void Claim()
    {
        if (buttonClicked) return;
        buttonClicked = true;
        // In one frame with the gifts, so that the settings that keep them are written before the save that drops the box.
        SignalBus.Fire(new ClaimGiftBox(pendingBox));
        foreach (var gift in giftBoxInfo.Claims) SignalBus.Fire(gift);
        SignalBus.Fire<CloseJigsawGalleryGiftBoxWindow>();
        SignalBus.Fire<ResumeInput>();
        SignalBus.Fire<EnableButtons>();
        Close();
    }

    protected override void OnStart()
    {
        SignalBus.Fire<BlockInput>();
        SignalBus.Fire<DisableButtons>();
        UiBuilder.Find<JigsawPanel>()?.FadeOut();
        Tween.Sequence().TiedTo(this)
            .Append(GiftBoxAnimation.StartAnimation()).Append(SingleGiftAnimation.ShowGift()).AppendCallback(ClaimButton.Show);
    }
}
