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

    /// <summary>The signals that grant the gifts.</summary>
    [Newtonsoft.Json.JsonIgnore] public IEnumerable<ClaimGift> Claims => Gifts.Select(gift => new ClaimGift(gift.Type, gift.Count));

    public GiftBoxModel DeepCopy() => new() { GiftSource = GiftSource, Gifts = Gifts.ConvertAll(gift => gift with { }) };
}

/// <summary>A gift that waits in a mode other than the one in which it was won.</summary>
public sealed record GiftReminderModel(GiftType Type, GameMode GameMode, int Count);
