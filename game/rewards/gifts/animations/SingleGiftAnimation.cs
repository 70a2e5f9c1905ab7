namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Makes one gift jump out of its box and bounce to rest.</summary>
public sealed class SingleGiftAnimation : GiftAnimation
{
    private const float JumpScale = 1.3f;

    private GiftView? view;
    private TweenSequence? sequence;

    [Inject] private GiftViewsVariants Variants { get; set; } = null!;

    public required Vector2 InitialPlace { get; init; }
    public required Vector2 FirstTarget { get; init; }
    public required Vector2 SecondTarget { get; init; }
    public float Duration { get; init; } = 0.6f;
    public Ease MovementEase { get; init; } = Ease.OutCubic;

    public override void Initialize(GiftBoxModel box) => Initialize(box.Gifts[0]);

    /// <summary>A gift without a template has no picture.</summary>
    public void Initialize(GiftModel gift)
    {
        view = Variants.GiftViewFor(gift.Type)?.Instantiate<GiftView>(Object);
        view?.Count.Value = $"x{gift.Count}";
        view?.AlphaFader.SetAlpha(0);
    }

    public override TweenSequence ShowGift()
    {
        sequence?.Kill();
        sequence = Tween.Sequence().TiedTo(this);
        if (view is null) return sequence;
        var gift = view.Scaled(1).At(InitialPlace.X, InitialPlace.Y).Frame;
        var half = Duration / 2;
        return sequence
            .Append(view.AlphaFader.FadeIn())
            .Append(gift.TweenAnchoredPosition(FirstTarget, half).Eased(MovementEase))
            .Join(gift.TweenScale(JumpScale, half))
            .Append(gift.TweenAnchoredPosition(SecondTarget, Duration).Eased(Ease.OutBounce))
            .Join(gift.TweenScale(1, half).Eased(Ease.OutBounce));
    }
}
