/*
 * Opens and closes level HUDs through UiBuilder. CreateGameWindow leaves challenges and active
 * boss levels alone and otherwise chooses by mode, while CloseGameWindow looks for open windows
 * without asking which mode is on.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Opens the HUD of the current mode and level; challenges and boss levels bring their own.</summary>
public sealed class CreateGameWindow(
    IChallengeGameStatusProvider challengeStatus,
    UiBuilder uiBuilder,
    ILevelProvider levelProvider) : LockableCommand
{
    public override void Execute()
    {
        if (challengeStatus.IsChallengeStarted()) return;
        if (levelProvider.BossMode.IsActive) return;
        switch (levelProvider.CurrentMode)
        {
            // This mode uses two windows, which CloseGameWindow closes separately.
            case GameMode.Ulvar:
                uiBuilder.OpenOnce<UlvarProgressWindow>();
                uiBuilder.OpenOnce<UlvarGameWindow>();
                break;
            case GameMode.Pallox: uiBuilder.OpenOnce<PalloxGameWindow>(); break;
            case GameMode.Remsy: uiBuilder.OpenOnce<RemsyGameWindow>(); break;
            // The cases are tried in order, so a level limited by both time and moves gets the
            // timed HUD, and plain Sort has to stay last.
            case GameMode.Sort when levelProvider.IsLimitedByTime(): uiBuilder.OpenOnce<LimitedTimeWindow>(); break;
            case GameMode.Sort when levelProvider.IsLimitedByMoves(): uiBuilder.OpenOnce<DefaultModeLimitedMovesWindow>(); break;
            case GameMode.Sort: uiBuilder.OpenOnce<SortProgressWindow>(); break;
        }
    }
}

/// <summary>Closes whichever HUD <see cref="CreateGameWindow"/> opened.</summary>
public sealed class CloseGameWindow(UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute()
    {
        // A window that is not found is skipped, so the command can run when none of these is
        // open.
        uiBuilder.Find<LimitedTimeWindow>()?.Close();
        uiBuilder.Find<DefaultModeLimitedMovesWindow>()?.Close();
        uiBuilder.Find<SortProgressWindow>()?.Close();
        uiBuilder.Find<UlvarProgressWindow>()?.Close();
        uiBuilder.Find<UlvarGameWindow>()?.Close();
        uiBuilder.Find<EndlessGameWindow>()?.Close();
    }
}
