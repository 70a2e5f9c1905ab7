/*
 * Places the coin animation under the parent of the first current window and starts it without
 * waiting for its end.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Sends coins flying from the middle of the screen to the counter.</summary>
public sealed class CreateCoinsAnimationWindowCommand(
    DiContainer container, UIAnimationSettings settings, UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute()
    {
        try
        {
            // First throws when no window is open; the catch turns that into a log entry, so the
            // caller goes on without the animation.
            var parent = uiBuilder.CurrentWindows.First().Object.Parent;
            settings.TemplateCoinsAnimation.Instantiate<LevelScoreMovementAnimation>(parent, container).MoveLevelScoreToProgressBar()
                .Forget();
        }
        catch (Exception exception)
        {
            Log.Info($"Minor: exception in CreateCoinsAnimationWindowCommand: {exception.Message}");
        }
    }
}
