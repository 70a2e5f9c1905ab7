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
        _ = uiBuilder; //~ drop this line
        //~ switch (levelProvider.CurrentMode)
        //~ {
        //~     case GameMode.Ulvar: uiBuilder.OpenOnce<UlvarProgressWindow>(); break;
        //~     case GameMode.Pallox or GameMode.Remsy: uiBuilder.OpenOnce<EndlessGameWindow>(); break;
        //~     case GameMode.Sort when levelProvider.IsLimitedByTime(): uiBuilder.OpenOnce<LimitedTimeWindow>(); break;
        //~     case GameMode.Sort when levelProvider.IsLimitedByMoves(): uiBuilder.OpenOnce<DefaultModeLimitedMovesWindow>(); break;
        //~     case GameMode.Sort: uiBuilder.OpenOnce<SortProgressWindow>(); break;
        //~ }
    }
}

/// <summary>Closes whichever HUD <see cref="CreateGameWindow"/> opened.</summary>
public sealed class CloseGameWindow(UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute()
    {
        _ = uiBuilder; //~ drop this line
        //~ uiBuilder.Find<LimitedTimeWindow>()?.Close();
        //~ uiBuilder.Find<DefaultModeLimitedMovesWindow>()?.Close();
        //~ uiBuilder.Find<SortProgressWindow>()?.Close();
        //~ uiBuilder.Find<UlvarProgressWindow>()?.Close();
        //~ uiBuilder.Find<EndlessGameWindow>()?.Close();
    }
}
