namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Scales a piece between its size in the row and its size on the grid, and its cubes while it is held.</summary>
public sealed class FigureScaler(AnimationsSettingsData settings)
{
    public Tween ScaleFigure(SceneObject target, float scale) => target.TweenScale(scale, settings.MoveUpTime).Eased(settings.ScaleEase);

    /// <summary>Back to the size its rows were laid out at.</summary>
    public Tween ScaleDown(Figure figure) => ScaleFigure(figure.Object, figure.RowScale);

    public Tween ScaleUp(Figure figure) => ScaleFigure(figure.Object, 1);

    public TweenSequence ScaleDownCubes(Figure figure) => ScaleCubes(figure, settings.CubesScalePercent);

    public TweenSequence ScaleUpCubes(Figure figure) => ScaleCubes(figure, 1);

    private TweenSequence ScaleCubes(Figure figure, float scale) =>
        figure.Cubes.Aggregate(Tween.Sequence(), (all, cube) => all.Join(ScaleFigure(cube.Object, scale)));
}
