/*
 * Grants coins in two steps: ApplyGift freezes the counters on screen and pays the wallet, and
 * AnimateApply later refreshes and releases them. Both must be called on the same instance, since
 * heldCounters carries the frozen counters from one to the other. The two larger prizes change
 * only GiftType.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Coins, which the counters on screen keep secret until the wheel has stopped.</summary>
public class CoinsRouletteGift : RouletteGift
{
    private List<CurrencyIndicator> heldCounters = [];

    public override RouletteGiftType GiftType => RouletteGiftType.Coins;
    /// <summary>
    /// The base asks for more than 1; with 0 a prize of a single coin still shows its count.
    /// </summary>
    public override float MinCount => 0;

    [Inject] protected IWallet Wallet { get; private set; } = null!;

    public override void ApplyGift()
    {
        heldCounters = Scenes.FindAll<CurrencyIndicator>();
        // This must come before AddCoins, or the counters could give the win away.
        heldCounters.ForEach(counter => counter.AutoUpdate = false);
        // The name is fixed at compile time, so the medium and large prizes are booked under
        // CoinsRouletteGift too.
        Wallet.AddCoins(Amount, nameof(CoinsRouletteGift));
        SignalBus.Fire(new CurrencyCollected("Roulette", Amount, Wallet.Coins));
    }

    public override void AnimateApply()
    {
        SignalBus.Fire<CoinsViewUpdateRequired>();
        heldCounters.ForEach(counter => counter.AutoUpdate = true);
        heldCounters = [];
    }
}

/// <summary>A heap of coins.</summary>
public sealed class CoinsMediumRouletteGift : CoinsRouletteGift
{
    public override RouletteGiftType GiftType => RouletteGiftType.CoinsMedium;
}

/// <summary>The jackpot.</summary>
public sealed class CoinsLargeRouletteGift : CoinsRouletteGift
{
    public override RouletteGiftType GiftType => RouletteGiftType.CoinsLarge;
}
