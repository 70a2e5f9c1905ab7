namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Offers the rate-us window to a player who may still be asked.</summary>
public interface IRateUsProvider
{
    /// <summary>Ends with whether the window was shown.</summary>
    Task<bool> TryShow();

    void UpdateAskAbility(bool ability);
}

/// <summary>The player has asked for the store review or sent feedback.</summary>
public sealed record GameRated;
