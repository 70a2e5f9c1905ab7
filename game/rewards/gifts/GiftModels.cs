namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>What a gift can be; saves and configs spell it by name.</summary>
public enum GiftType { ShapesHint, SortAdditionalBottle, JigsawPuzzle, SortUndo, ShopBottle, Money, BgSkin, BallSkin, ColorHint }

/// <summary>What earned a gift box.</summary>
public enum GiftSource { Undefined, RankUpdate, JigsawPuzzlePassing, StageGoalReached }

/// <summary>One gift of a box.</summary>
public sealed record GiftModel
{
    public GiftType Type { get; set; }
    public GameMode GameMode { get; set; }
    public bool NeedReminder { get; set; }
    public int Count { get; set; }
}

/// <summary>A box with its gifts, in the order in which they were drawn.</summary>
public sealed class GiftBoxModel
{
    public GiftSource GiftSource { get; set; }
    public List<GiftModel> Gifts { get; set; } = [];

    /// <summary>The signals that grant the gifts; a skin, of which a claim gives one, is claimed once for each of its count.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public IEnumerable<ClaimGift> Claims => Gifts.SelectMany(gift => IsGivenOneAClaim(gift.Type)
        ? Enumerable.Repeat(new ClaimGift(gift.Type, 1), gift.Count)
        : [new ClaimGift(gift.Type, gift.Count)]);

    /// <summary>A box whose first gift is a bottle, which the player pays for with an ad.</summary>
    [Newtonsoft.Json.JsonIgnore] public bool IsBottleOffer => Gifts is [{ Type: GiftType.ShopBottle }, ..];

    public GiftBoxModel DeepCopy() => new() { GiftSource = GiftSource, Gifts = Gifts.ConvertAll(gift => gift with { }) };

    /// <summary>Takes another box's gifts in, with one gift of each kind, which counts them all.</summary>
    public void Add(GiftBoxModel other) => Gifts =
    [
        .. Gifts.Concat(other.Gifts).GroupBy(gift => gift.Type).Select(kind => kind.First() with { Count = kind.Sum(gift => gift.Count) }),
    ];

    private static bool IsGivenOneAClaim(GiftType type) => type is GiftType.ShopBottle or GiftType.BgSkin or GiftType.BallSkin;
}

/// <summary>A gift that waits in a mode other than the one in which it was won.</summary>
public sealed record GiftReminderModel(GiftType Type, GameMode GameMode, int Count);
