namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The cooldown of the coins-for-ad button. It outlives the shop window, but not the run.</summary>
public sealed class CoinButtonTimer(ITimeCounter counter, ShopsConfigs configs) : IInitializable
{
    public event Action? OnTimeReached;

    public int MaxTime => configs.ShopConfig.DelayBetweenShopAds;

    /// <summary>The seconds left.</summary>
    public int Time => MaxTime - (int)counter.Time;

    public bool IsPaused => counter.IsPaused;

    public void Initialize() => counter.OnTimeReached += () => OnTimeReached?.Invoke();

    public void Activate() => counter.Init(MaxTime);
}
