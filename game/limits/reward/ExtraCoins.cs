namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>What an accepted offer adds to a level's reward, and how analytics names it.</summary>
public sealed record ExtraCoins(int Amount, string OfferType, string OfferValue)
{
    /// <summary>None without an offer, or when the multiplied reward would not fit a count of coins.</summary>
    public static ExtraCoins? For(CoinsAdditionalRewardConfig? offer, int reward, int barMultiplier) => offer switch
    {
        FixedAmountConfig fixedAmount => new(fixedAmount.AdditionalCoins, "FixedCoinsAmount", $"{fixedAmount.AdditionalCoins}"),
        FixedMultiplierConfig fixedMultiplier => Multiplied(reward, fixedMultiplier.Multiplier, "FixedCoinsMultiplier"),
        RouletteMultiplierConfig => Multiplied(reward, barMultiplier, "RouletteMultiplier"),
        _ => null,
    };

    /// <summary>Whether an offer can be made on a reward: a multiplier needs coins to multiply, and room for the product.</summary>
    public static bool CanBeMadeOn(CoinsAdditionalRewardConfig? offer, int reward) => offer switch
    {
        null => false,
        FixedAmountConfig => true,
        FixedMultiplierConfig fixedMultiplier => Fits(reward, fixedMultiplier.Multiplier),
        RouletteMultiplierConfig bar => bar.SectorsMultipliers.TrueForAll(multiplier => Fits(reward, multiplier)),
        _ => false,
    };

    private static bool Fits(int reward, int multiplier) => reward > 0 && (long)reward * multiplier <= int.MaxValue;

    private static ExtraCoins? Multiplied(int reward, int multiplier, string offerType) =>
        Fits(reward, multiplier) ? new(reward * multiplier - reward, offerType, $"x{multiplier}") : null;
}
