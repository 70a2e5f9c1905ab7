/*
 * Resets the level in one of two ways, both ending in LevelRestarted: in Ulvar the figures are
 * first animated back, while in other modes the restart system runs and the signal follows at
 * once.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Puts the level back into its opening position without loading it again.</summary>
public sealed class RestartCurrentLevelCommand(
    ILevelProvider levelProvider,
    ILevelViewProvider<ZorvatLevel> ulvarLevel,
    FigureAnimation figureAnimation,
    IRestartSystem restartSystem,
    SignalBus signalBus) : LockableCommand
{
    public override void Execute()
    {
        if (levelProvider.CurrentMode == GameMode.Ulvar)
        {
            PutFiguresBack();
            return;
        }

        restartSystem.Restart();
        signalBus.Fire<LevelRestarted>();
    }

    private void PutFiguresBack()
    {
        var figures = ulvarLevel.Level.Figures;
        signalBus.Fire<DisableButtons>();
        // The buttons stay disabled until the animation is done, and the figures are unselected
        // before LevelRestarted, so its listeners already find them in that state.
        figureAnimation.PutOnPlaceAllFigures(figures).Then(() =>
        {
            signalBus.Fire<EnableButtons>();
            foreach (var figure in figures) figure.FigureState = FigureState.Unselected;
            signalBus.Fire<LevelRestarted>();
        });
    }
}
