namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Pays for a won level, from the level at which the shop is introduced.</summary>
public sealed class AddLevelRewardCommand(
    IShopTutorialAvailability shopTutorial,
    ILevelProvider levelProvider,
    AnimatedOpenShopButtonProvider shopButtonProvider,
    ILevelReward levelReward) : LockableCommand
{
    public override void Execute()
    {
        if (shopTutorial.MustBeShownInFuture(levelProvider.CurrentLevelNumber)) return;

        // The counter stands still until the coins have flown to it.
        shopButtonProvider.TryGetInstance()?.SetCurrencyIndicatorAutoUpdate(false);
        levelReward.Calculate();
        levelReward.Apply();
    }
}
