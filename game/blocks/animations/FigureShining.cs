/*
 * Runs one value from 0 up to the maximum and back down, handing it at each step to every cube of
 * the piece, so that they glow in unison.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Makes a piece flash as it lands.</summary>
public sealed class FigureShining(AnimationsSettingsData settings)
{
    public TweenSequence ChangeShiningSmoothly(Figure figure) =>
        Tween.Sequence().Append(Glow(figure, 0, settings.FigureShiningMax)).Append(Glow(figure, settings.FigureShiningMax, 0));

    private Tween Glow(Figure figure, float from, float to) =>
        Tween.Value(from, to, settings.FigureShiningTime, glow => figure.Cubes.ForEach(cube => cube.ChangeShining(glow)))
            .Eased(settings.FigureShiningEase).TiedTo(figure);
}
