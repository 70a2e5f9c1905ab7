namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>One box on the screen, from its entrance to the claim of its gifts.</summary>
public sealed class GiftBoxView : GiftOfferView
{
    private const float SecondsBeforeButtons = 0.5f;

    private GiftBoxModel giftBoxInfo = new();
    private bool isOpened;

    public required BaseGiftBoxAnimation GiftBoxAnimation { get; init; }
    public required SingleGiftAnimation SingleGiftAnimation { get; init; }
    public required DoubleGiftAnimation DoubleGiftAnimation { get; init; }
    public required RewardedTube RewardedTube { get; init; }
    public required ClaimButton SimpleClaimButton { get; init; }

    /// <summary>Claims and leads to the gallery; it shows under the gifts when the box holds pieces of a picture.</summary>
    public Button? GalleryButton { get; init; }

    /// <summary>Names what earned the box, unless it has waited since an earlier win.</summary>
    public LocalizedText? Title { get; init; }

    /// <summary>The words of the way to the gallery and of its lesson, which speak of one piece in the singular.</summary>
    public LocalizedText? GalleryLabel { get; init; }

    public LocalizedText? GalleryLessonText { get; init; }

    [Inject] private GalleryVisit GalleryVisit { get; set; } = null!;

    protected override IEnumerable<ClaimGift> Gifts => giftBoxInfo.Claims;

    private GiftAnimation GiftAnimation => giftBoxInfo.Gifts.Count > 1 ? DoubleGiftAnimation : SingleGiftAnimation;

    /// <summary>Shows the box, which stays pending until the player claims or refuses it.</summary>
    /// <param name="hasWaited">The box was earned before this win, so its title cannot say by what.</param>
    public void Initialize(GiftBoxModel box, bool hasWaited = false)
    {
        PendingBox = box;
        giftBoxInfo = box.DeepCopy();
        GiftAnimation.Initialize(giftBoxInfo);
        if (hasWaited) Title?.SetKey("gift_waiting_title");
        var onePiece = giftBoxInfo.Gifts.Where(gift => gift.Type == GiftType.JigsawPuzzle).Sum(gift => gift.Count) == 1;
        GalleryLabel?.SetKey(onePiece ? "gift_to_gallery_one" : "gift_to_gallery");
        GalleryLessonText?.SetKey(onePiece ? "gift_gallery_tutorial_one" : "gift_gallery_tutorial");
    }

    /// <summary>Brings the box in, for the player to open.</summary>
    public TweenSequence StartGiftAnimation()
    {
        HideButtons();
        return Enter().AppendInterval(SecondsBeforeButtons).AppendCallback(() => ShowButtons());
    }

    /// <summary>Brings the box in and opens it.</summary>
    public TweenSequence StartRedSimpleAnimation() => Enter().AppendCallback(ShowGiftAndClaim);

    /// <summary>Brings the box in and opens it on a bottle, which is offered for an ad.</summary>
    public TweenSequence StartRedRewardedAnimation()
    {
        RewardedTube.ShowNextBottle();
        return Enter().Append(GiftBoxAnimation.PlayOpenAnimation()).Append(RewardedTube.Animate()).AppendCallback(() => ShowButtons());
    }

    public void ShowGiftAndClaim()
    {
        if (isOpened) return;
        isOpened = true;
        HideButtons();
        Tween.Sequence().TiedTo(this)
            .Append(GiftBoxAnimation.PlayOpenAnimation()).Append(GiftAnimation.ShowGift()).AppendCallback(() =>
            {
                SimpleClaimButton.Show();
                GalleryButton?.SetActive(giftBoxInfo.Gifts.Exists(gift => gift.Type == GiftType.JigsawPuzzle));
                SignalBus.Fire<GiftBoxWindowAnimationSequenceFinished>();
            });
    }

    public void ClaimAndVisitGallery()
    {
        if (IsAnswered) return;
        GalleryVisit.Request();
        Claim();
    }

    private TweenSequence Enter()
    {
        GiftBoxAnimation.SetActive(true);
        // A box that no stage row handed over shows where it stands, and grows from there.
        GiftBoxAnimation.GiftBoxIcon.Find<CanvasGroup>()?.Alpha = 1;
        return Tween.Sequence().Append(GiftBoxAnimation.StartAnimation()).TiedTo(this);
    }
}
