namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Finds the place of the bundle's button and of the ladder's.</summary>
public sealed class OpenBundleButtonPlacementDetector : FloatingButtonPlacementDetector<OpenBundleButtonPlacementSettings>;

/// <summary>The places that the buttons of offers may take.</summary>
public sealed class OpenBundleButtonPlacementSettings : FloatingButtonPlacementSettings
{
    public float OffsetFromUlvarCubeCenter { get; init; }
}
