/*
 * Shows one good of a bundle as a background, an icon and a count, all set by a single SetupView
 * call.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The card of one good in a bundle's window.</summary>
public sealed class IapBundleShopProductView : Component
{
    public required Image Background { get; init; }
    public required Image ProductImage { get; init; }
    public required Text Counter { get; init; }

    public void SetupView(Sprite background, Sprite icon, int count)
    {
        (Background.Sprite, ProductImage.Sprite, Counter.Value) = (background, icon, count.ToString());
        // A count of 1 shows the icon alone; 2 shows "2".
        Counter.SetActive(count >= 2);
    }
}
