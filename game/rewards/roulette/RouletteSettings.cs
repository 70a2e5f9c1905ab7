namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>How the prizes look, on the wheel and when they are won.</summary>
public sealed class RouletteSettings : SettingsAsset
{
    public required Template SectorGiftTemplate { get; init; }
    public required Template ResultGiftTemplate { get; init; }
    public List<GiftsData> GiftsList { get; init; } = [];

    public Sprite IconOf(RouletteGiftType giftType) => GiftsList.First(gift => gift.GiftType == giftType).Icon;

    /// <summary>The icon of a kind of prize.</summary>
    public sealed record GiftsData(RouletteGiftType GiftType, Sprite Icon);
}
