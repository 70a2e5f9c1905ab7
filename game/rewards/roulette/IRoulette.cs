namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>The day's spins, and the draw of a prize for each.</summary>
public interface IRoulette
{
    bool IsRouletteActive { get; }
    bool IsAnyAvailableSpinsExists { get; }
    bool HasFreeSpins => GetAvailableSpinsCount(SpinType.Free) > 0;

    /// <summary>For testers: paid spins need no ad.</summary>
    bool UseFakeRewarded { get; set; }

    /// <summary>For testers: weights that replace the computed ones.</summary>
    List<float>? CustomProbs { get; set; }

    /// <summary>Counts a spin and draws its prize, which the caller then applies.</summary>
    (int Sector, IRouletteGift Gift) UseSpin(SpinType spinType);

    /// <summary>Negative when the configuration was lowered below the spins already used.</summary>
    int GetAvailableSpinsCount(SpinType spinType);

    int GetOverallAvailableSpinsCount();
    void ResetRoulette();
}
