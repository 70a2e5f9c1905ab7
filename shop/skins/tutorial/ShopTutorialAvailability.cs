/*
 * Derives the tutorial's state from the current level, the configured level and a stored flag.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <inheritdoc cref="IShopTutorialAvailability"/>
public sealed class ShopTutorialAvailability(ShopsConfigs configs, ILevelProvider levelProvider) : IShopTutorialAvailability
{
    private readonly StoredSettingValue<bool> tutorialShown = new("ShopTutorialShown", false);

    public bool IsShown => tutorialShown.Value;

    public bool IsAvailable() => levelProvider.CurrentLevelNumber == configs.ShopTutorialConfig.Level && !IsShown;

    /// <summary>
    /// With a configured level of 5, level 4 gives true and level 5 gives false.
    /// </summary>
    public bool MustBeShownInFuture(int level) => level < configs.ShopTutorialConfig.Level;

    public void SetUnavailable() => tutorialShown.Value = true;
}
