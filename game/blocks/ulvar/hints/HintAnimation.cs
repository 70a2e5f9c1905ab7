/*
 * Builds a looping sequence of two fades, minimum alpha to maximum and back, that drives a whole
 * list of cubes from one value.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Fades the cubes of a hint copy in and out without end.</summary>
public sealed class HintAnimation(HintAnimationSettings settings)
{
    public static void ChangeCubeAlpha(HintCube cube, float alpha) => cube.Renderer.Alpha = alpha;

    public TweenSequence FadeAnimation(List<HintCube> cubes) => Tween.Sequence()
        .Append(Fade(cubes, settings.MaxAlpha).From(settings.MinAlpha))
        .Append(Fade(cubes, settings.MinAlpha))
        .Looped();

    /// <summary>
    /// The first cube's alpha stands for the whole list, so the list must not be empty.
    /// </summary>
    private ValueTween<float> Fade(List<HintCube> cubes, float to) => Tween.Value(
        () => cubes[0].Renderer.Alpha,
        alpha =>
        {
            foreach (var cube in cubes) ChangeCubeAlpha(cube, alpha);
        },
        to,
        settings.Duration);
}
