namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Brings two gifts or more out, one after the other, side by side.</summary>
public sealed class DoubleGiftAnimation : GiftAnimation
{
    private int count;

    /// <summary>Enough for the biggest box; a box uses as many as it holds gifts.</summary>
    public required IReadOnlyList<SingleGiftAnimation> Places { get; init; }

    /// <summary>From the centre of one gift to the next, when they fit at their full size.</summary>
    public float Spacing { get; init; } = 390;

    /// <summary>The width that the row may take; more gifts than fit in it are drawn smaller.</summary>
    public float Width { get; init; } = 1040;

    public override void Initialize(GiftBoxModel box)
    {
        count = Math.Min(box.Gifts.Count, Places.Count);
        var scale = Math.Min(1, Width / (count * Spacing));
        for (var place = 0; place < count; place++)
        {
            Places[place].Initialize(box.Gifts[place]);
            Places[place].PlaceAt((place - (count - 1) / 2f) * Spacing * scale, scale);
        }
    }

    public override TweenSequence ShowGift()
    {
        var sequence = Tween.Sequence().TiedTo(this);
        foreach (var place in Places.Take(count)) sequence.Append(place.ShowGift());
        return sequence;
    }
}
