namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Reports the share of an Ulvar figure's pieces that lie in the grid.</summary>
public sealed class ProgressBar(ILevelViewProvider<ZorvatLevel> levelViews, SignalBus signalBus) : IInitializable
{
    public void Initialize()
    {
        signalBus.Subscribe<FigurePartIsPutInHole>(Report);
        signalBus.Subscribe<FigurePartDeselectionDone>(Report);
    }

    private void Report()
    {
        var level = levelViews.Level;
        signalBus.Fire(new LevelProgressChanged((float)level.AlreadyPutCount / level.InstantiatedGatheredFigure!.Figures.Length));
    }
}
