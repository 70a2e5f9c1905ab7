/*
 * Converts between the wallet's money and whole coins; reading drops any fraction, so 12.9 gives
 * 12.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The wallet in whole coins.</summary>
public static class CoinWallet
{
    extension(IWallet wallet)
    {
        public int Coins => (int)(double)wallet.GetAmountOf(Coin.Instance);

        public void AddCoins(int amount, string info) => wallet.Add(amount.Of<Coin>(), info);
    }
}
