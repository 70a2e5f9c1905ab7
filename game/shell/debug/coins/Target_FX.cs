/*
 * Coins are made once at the start, hidden and queued; AddCoins takes them from the queue,
 * scatters them sideways around the given point and tweens them to the counter. A coin that lands
 * is hidden, goes back into the queue and raises the counter by one.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Flies coins from a pool to a counter, for trying the effect out.</summary>
public sealed class Target_FX : Component
{
    private readonly Queue<SceneObject> pool = new();
    private int count;

    public required Template CoinTemplate { get; init; }
    public required Text Target { get; init; }
    public int MaxCoins { get; init; } = 20;
    public float Spread { get; init; } = 60;
    public float MinAnimDuration { get; init; } = 0.5f;
    public float MaxAnimDuration { get; init; } = 0.9f;
    public Ease EaseType { get; init; } = Ease.InOutBack;

    public void AddCoins(Vector3 from, int amount)
    {
        // An empty queue ends the loop early: with 20 coins free, a request for 25 flies 20 and
        // drops the other 5.
        for (var i = 0; i < amount && pool.TryDequeue(out var coin); i++)
        {
            coin.Position = from + new Vector3(Chance.Range(-Spread, Spread), 0, 0);
            coin.SetActive(true);
            coin.TweenPosition(Target.Object.Position, Chance.Range(MinAnimDuration, MaxAnimDuration)).Eased(EaseType).OnComplete(() =>
            {
                pool.Enqueue(coin.Hidden());
                Target.Value = $"{++count}";
            });
        }
    }

    protected override void OnStart()
    {
        while (pool.Count < MaxCoins) pool.Enqueue(CoinTemplate.Instantiate(Object).Hidden());
    }
}
