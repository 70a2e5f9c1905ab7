namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The game's soft currency.</summary>
public sealed class Coin : CurrencyType<Coin>
{
    public override string Name => "Coin";
}
