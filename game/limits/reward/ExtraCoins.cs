namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>What an accepted offer adds to a level's reward, and how analytics names it.</summary>
public sealed record ExtraCoins(int Amount, string OfferType, string OfferValue)
{
    /// <summary>None without an offer.</summary>
    public static ExtraCoins? For(CoinsAdditionalRewardConfig? offer, int reward, int barMultiplier) => offer switch
    {
        FixedAmountConfig fixedAmount => new(fixedAmount.AdditionalCoins, "FixedCoinsAmount", $"{fixedAmount.AdditionalCoins}"),
        FixedMultiplierConfig fixedMultiplier => Multiplied(reward, fixedMultiplier.Multiplier, "FixedCoinsMultiplier"),
        RouletteMultiplierConfig => Multiplied(reward, barMultiplier, "RouletteMultiplier"),
        _ => null,
    };

    private static ExtraCoins Multiplied(int reward, int multiplier, string offerType) =>
        new(reward * multiplier - reward, offerType, $"x{multiplier}");
}
