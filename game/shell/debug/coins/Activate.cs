namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A button that tries the coin flight once.</summary>
public sealed class Activate : Component
{
    private const int Coins = 7;

    public required Target_FX Effect { get; init; }

    protected override void OnStart() => Get<Button>().Clicked += () =>
    {
        Effect.AddCoins(Object.Position, Coins);
        Log.Info("TestButton");
        Object.Destroy();
    };
}
