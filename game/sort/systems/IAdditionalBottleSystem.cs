namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The booster that opens the extra bottle slot by slot, and its stock.</summary>
public interface IAdditionalBottleSystem
{
    event Action<int>? OnAdditionalBottlesCountChanged;
    event Action<bool>? OnAbleToUseAdditionalBottleChanged;

    /// <summary>Raised for every attempt, whatever comes of it.</summary>
    event Action<TryUseAdditionalBottle>? OnBottleUsed;

    int AdditionalBottlesCount { get; set; }

    /// <summary>The fraction of the extra bottle that is open.</summary>
    float AdditionalBottleUsed { get; }

    /// <summary>The fraction of the extra bottle that ads have opened.</summary>
    float PaidAdditionalBottleUsed { get; }

    bool HaveAdditionalBottles { get; }
    bool DEV_FreeBottles { get; set; }
    bool AbleToUseAdditionalBottle { get; }

    void TryGetAdditionalBottle();
    void AddAdditionalBottles(int count);
}

/// <summary>One attempt to open a slot; without an ad there is no ad result.</summary>
public sealed record TryUseAdditionalBottle(bool HasFreeBottles, bool? UsedAdSuccessfully = null);
