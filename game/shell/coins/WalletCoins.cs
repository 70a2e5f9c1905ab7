namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Reads the wallet in the game's one currency.</summary>
public static class WalletCoins
{
    extension(IWallet wallet)
    {
        public int Coins => (int)(double)wallet.GetAmountOf(Coin.Instance);
    }
}
