/*
 * Builds the tweens for sliding the row of puzzles and for bouncing an object, with durations and
 * eases from the settings. The caller ties them to an owner and adds callbacks.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>The gallery's scrolls and bounces.</summary>
public sealed class JigsawGalleryAnimation(JigsawGalleryAnimationSettings settings)
{
    /// <summary>
    /// Each target is fixed from the puzzle's position at this call, so a scroll begun during
    /// another would stop off the grid; PuzzleScroller.TryScroll prevents that.
    /// </summary>
    public TweenSequence Scroll(IEnumerable<JigsawPuzzleParent> puzzles, float distance, float duration) =>
        puzzles.Select(puzzle => puzzle.Object).Aggregate(Tween.Sequence(), (scroll, puzzle) =>
            scroll.Join(puzzle.TweenPositionX(puzzle.Position.X + distance, duration).Eased(settings.ScrollEase)));

    public TweenSequence ScaleUpDown(SceneObject target) => Tween.Sequence().Append(ScaleUp(target)).Append(ScaleDown(target));

    /// <summary>The bounce of a finished picture, and a moment to look at it.</summary>
    public TweenSequence TakeBow(SceneObject picture) => ScaleUpDown(picture).AppendInterval(settings.AdmireDuration);

    public Tween ScaleUp(SceneObject target) => ScaleTo(target, settings.ScaleUpCoefficient);

    public Tween ScaleDown(SceneObject target) => ScaleTo(target, 1);

    private Tween ScaleTo(SceneObject target, float scale) => target.TweenScale(scale, settings.ScaleDuration).Eased(settings.ScaleEase);
}
