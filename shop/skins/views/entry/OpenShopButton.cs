/*
 * Creates the shop window only when the UI builder finds none; Open checks again because it can be
 * called without TryOpen.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Opens the shop, unless it is open.</summary>
public class OpenShopButton : Component
{
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;

    private bool IsShopOpen => UiBuilder.Find<ShopWindow>() is not null;

    public void TryOpen()
    {
        if (!IsShopOpen) Open();
    }

    public virtual void Open()
    {
        if (!IsShopOpen) UiBuilder.CreateWindow<ShopWindow>();
    }
}
