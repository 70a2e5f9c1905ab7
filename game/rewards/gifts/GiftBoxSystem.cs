/*
 * Turns rank-ups and reached stage goals into PrepareGiftBox signals that carry the drawn gift
 * types. GiftBoxStatus receives them, adds counts and modes, and stores the box. It also calls
 * GetRandomGift itself, to replace a bottle that can no longer be given.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Fills a box for every rank-up and every stage goal.</summary>
public sealed class GiftBoxSystem(SignalBus signalBus, ZorvatConfigs configs, ILevelProvider levelProvider, IShopItemSaver ownedItems)
    : IGiftBoxSystem, IInitializable
{
    private Dictionary<string, int> BottleLevels => configs.GiftBoxBottleLevelsConfig.BottleSkinLevels;

    // A box is prepared while the completed level is still the current one, and opened when the next has become so.
    private int NextLevel => levelProvider.CurrentLevelNumber + 1;

    public void Initialize()
    {
        signalBus.Subscribe<RankUpdated>(() => PrepareGiftBox(GiftSource.RankUpdate));
        signalBus.Subscribe<StageProgressGoalReached>(() => PrepareGiftBox(GiftSource.StageGoalReached));
    }

    public void PrepareGiftBox(GiftSource giftSource) => signalBus.Fire(new PrepareGiftBox(giftSource, DrawGifts(giftSource)));

    public GiftType GetRandomGift(GiftSource giftSource)
    {
        // The bottle's weight leaves the draw when there is none to give, which raises the odds of
        // the other gifts in proportion.
        var chances = ChancesOf(giftSource).Where(chance => chance.Key != GiftType.ShopBottle || HasBottleToGive()).ToList();
        var roll = Chance.Range(0, chances.Sum(chance => chance.Value));
        // Each weight takes its share of the roll: with weights 30 and 70, a roll of 45 falls to
        // 15, then to -55, and picks the second gift.
        foreach (var (gift, weight) in chances)
        {
            roll -= weight;
            if (roll < 0) return gift;
        }

        return GiftType.SortUndo;
    }

    private List<GiftType> DrawGifts(GiftSource source)
    {
        // A bottle due at the next level goes alone in its box, with no second draw.
        if (source == GiftSource.RankUpdate && BottleLevels.ContainsValue(NextLevel) && HasBottleToGive()) return [GiftType.ShopBottle];
        var first = GetRandomGift(source);
        // The second draw is independent, so both gifts can be of one kind.
        return Chance.Range(0, 100) < configs.GiftBoxSecondElementConfig.SecondGiftElementChance ? [first, GetRandomGift(source)] : [first];
    }

    private bool HasBottleToGive() => BottleLevels.Any(bottle => bottle.Value <= NextLevel && !ownedItems.IsItemBought(bottle.Key));

    private Dictionary<GiftType, int> ChancesOf(GiftSource source) => source switch
    {
        GiftSource.StageGoalReached => configs.GiftBoxSystemConfig.StageGoalGiftChances,
        GiftSource.JigsawPuzzlePassing => configs.GiftBoxSystemConfig.JigsawGiftChances,
        _ => configs.GiftBoxSystemConfig.GiftChances,
    };
}
