namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Makes one gift jump out of its box and bounce to rest.</summary>
public sealed class SingleGiftAnimation : GiftAnimation
{
    private const float JumpScale = 1.3f;

    private GiftView? view;
    private TweenSequence? sequence;
    private float shift;
    private float scale = 1;

    [Inject] private GiftViewsVariants Variants { get; set; } = null!;

    public required Vector2 InitialPlace { get; init; }
    public required Vector2 FirstTarget { get; init; }
    public required Vector2 SecondTarget { get; init; }
    public float Duration { get; init; } = 0.6f;
    public Ease MovementEase { get; init; } = Ease.OutCubic;

    public override void Initialize(GiftBoxModel box) => Initialize(box.Gifts[0]);

    /// <summary>Shifts the gift's places by <paramref name="x"/> and draws it at <paramref name="size"/>, for a row of gifts.</summary>
    public void PlaceAt(float x, float size) => (shift, scale) = (x, size);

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
        var gift = view.Scaled(scale).At(InitialPlace.X, InitialPlace.Y).Frame;
        var (half, aside) = (Duration / 2, new Vector2(shift, 0));
        return sequence
            .Append(view.AlphaFader.FadeIn())
            .Append(gift.TweenAnchoredPosition(FirstTarget + aside, half).Eased(MovementEase))
            .Join(gift.TweenScale(JumpScale * scale, half))
            .Append(gift.TweenAnchoredPosition(SecondTarget + aside, Duration).Eased(Ease.OutBounce))
            .Join(gift.TweenScale(scale, half).Eased(Ease.OutBounce));
    }
}
