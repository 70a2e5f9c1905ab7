namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Knows the shop button to which coins fly: the newest one that still exists.</summary>
public sealed class AnimatedOpenShopButtonProvider
{
    private readonly List<AnimatedOpenShopButton> instances = [];

    public void RegisterInstance(AnimatedOpenShopButton button) => instances.Add(button);

    public void RemoveInstance(AnimatedOpenShopButton button) => instances.Remove(button);

    public AnimatedOpenShopButton? TryGetInstance() => instances.LastOrDefault();
}
