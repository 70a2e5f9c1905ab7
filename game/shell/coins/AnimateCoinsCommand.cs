namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lets the coins of the last level fly to the counter, or drops them if that level paid none.</summary>
public sealed class AnimateCoinsCommand(
    IMultipleProvider<LevelScoreMovementAnimation> animations,
    IShopTutorialAvailability shopTutorial,
    ILevelProvider levelProvider) : LockableCommand
{
    public override void Execute()
    {
        var wasUnpaid = shopTutorial.MustBeShownInFuture(levelProvider.CurrentLevelNumber - 1);
        foreach (var animation in animations.Instances.Where(animation => animation.IsAlive()).ToList())
        {
            if (wasUnpaid) animation.DestroyWithGradient();
            else animation.MoveLevelScoreToProgressBar().Forget();
        }
    }
}
