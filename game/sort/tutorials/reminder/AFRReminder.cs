namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The idle timer of the extra bottle, which runs only while that bottle can still be opened.</summary>
public sealed class AFRReminder(IAdditionalBottleSystem bottles, ZorvatConfigs configs, ILevelProvider levels)
    : IdleTimer(levels), IAFKReminder
{
    protected override int MaxAFKTime => configs.SortTutorialConfig.AdditionalBottleTutorialConfig.MaxAFKTime;

    protected override bool IsNeeded => bottles.AbleToUseAdditionalBottle;
}
