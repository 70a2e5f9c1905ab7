namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>A lesson on the 8 by 8 board, passed by clearing its line.</summary>
public sealed class PalloxTutorialLevel : PalloxLevel
{
    protected override void InstantiateBottomRow() =>
        Get<TutorialFiguresController>().Restrict(Offer(FigureVariants[..AreaSettings.FiguresInRow]));

    protected override void Deserialize() => Get<TutorialFiguresController>().FillBoard();

    protected override TweenSequence ClearFullLines(List<Cube> cubes)
    {
        // The lesson is passed: no pause may open over its end, which goes on to the next lesson.
        SignalBus.Fire<DisableButtons>();
        return base.ClearFullLines(cubes).AppendCallback(SignalBus.Fire<TutorialLevelCompleting>);
    }
}

/// <summary>A lesson on the 9 by 9 board, passed by clearing its line or square.</summary>
public sealed class RemsyTutorialLevel : RemsyLevel
{
    protected override void InstantiateBottomRow() =>
        Get<TutorialFiguresController>().Restrict(Offer(FigureVariants[..AreaSettings.FiguresInRow]));

    protected override void Deserialize() => Get<TutorialFiguresController>().FillBoard();

    protected override TweenSequence ClearFullLines(List<Cube> cubes)
    {
        Log.Info("<color=red>ClearFullLines</color>");
        SignalBus.Fire<DisableButtons>();
        return base.ClearFullLines(cubes).AppendCallback(() =>
        {
            Log.Info("<color=red>TutorialLevelCompleting Fire</color>");
            SignalBus.Fire<TutorialLevelCompleting>();
        });
    }
}
