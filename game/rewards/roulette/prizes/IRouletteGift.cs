namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>One kind of prize; every spin that wins it sets its amount anew.</summary>
public interface IRouletteGift
{
    RouletteGiftType GiftType { get; }
    float Count { get; }

    /// <summary>The count is shown only when it is greater than this.</summary>
    float MinCount { get; }

    bool IsAvailable { get; }

    void SetAmount(float value);

    /// <summary>Grants the prize without showing it.</summary>
    void ApplyGift();

    /// <summary>Shows what has been granted.</summary>
    void AnimateApply();
}
