namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The player watched the ad for extra coins; both sums already include them.</summary>
public sealed record AdditionalCoinsOfferAccepted(
    string Mode, int Level, string OfferType, string OfferValue, int OverallPlayerReward, int PlayerCoins);
