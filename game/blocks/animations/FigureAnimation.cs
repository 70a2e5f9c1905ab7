/*
 * Turns the timings, heights and eases of the settings into tween sequences for lifting, placing,
 * hinting, clearing, failing and reviving. Methods return the sequence so that callers can follow
 * it or kill it. Together runs tweens side by side, while Append puts steps one after another.
 * Some methods also act at the moment of the call, before the sequence has run: they play sounds,
 * switch colliders off or kill an older sequence.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Composes the animations of pieces, figures and boards; each sequence plays by itself.</summary>
public sealed class FigureAnimation(
    ZorvatGameSounds sounds, AnimationsSettingsData settings, SequencesHolder sequences, IEffectsProvider effects, FigureScaler scaler)
{
    /// <summary>Raises a piece to full size while it closes in on the pointer.</summary>
    public TweenSequence Lift(Figure figure, Func<Vector3> target) => figure
        .MoveUpFigure(settings.MoveUpHeight, settings.MoveUpTime, settings.MoveUpEase)
        .Join(scaler.ScaleUp(figure))
        .Join(figure.Approach(target, settings.MoveUpTime))
        .Join(scaler.ScaleDownCubes(figure));

    /// <summary>
    /// Colliders are enabled as the last step, after the move and both scalings have ended.
    /// </summary>
    public TweenSequence PutOnPlaceFigure(Figure figure) => Tween.Sequence()
        .Join(figure.PutOnPlaceFigure(settings.MoveUpTime))
        .Join(scaler.ScaleDown(figure))
        .Join(scaler.ScaleUpCubes(figure))
        .AppendCallback(figure.EnableColliders);

    public TweenSequence PutOnPlaceAllFigures(IEnumerable<Figure> figures) => Together(figures.Select(PutOnPlaceFigure));

    public TweenSequence PutInHoleFigure(Figure figure, FigureSnapState place)
    {
        sounds.FigureIsPutInHole();
        return Together([figure.PutInHoleFigure(place), scaler.ScaleUp(figure), scaler.ScaleUpCubes(figure)]);
    }

    /// <summary>Pulses until it is killed.</summary>
    public TweenSequence ScaleUpDown(Figure figure) => Tween.Sequence().Append(HintScaleUp(figure)).Append(HintScaleDown(figure)).Looped();

    public Tween HintScaleUp(Figure figure) => HintScale(figure, settings.HintFigureScaleCoefficient);

    public Tween HintScaleDown(Figure figure) => HintScale(figure, 1);

    /// <summary>A wave through the pieces of a finished figure; the sequence of the piece that ends last is returned.</summary>
    public TweenSequence EveryFigureScaleUpDown(GatheredFigure gathered) =>
        gathered.Figures.Select(Wave).ToList().LastOrDefault() ?? Tween.Sequence();

    /// <summary>The cubes of cleared lines light up, swell and fly apart.</summary>
    public TweenSequence RowIsFilledAnimation(List<Cube> cubes)
    {
        // Stops a placing that is still under way, so that it does not go on animating while the
        // lines clear.
        sequences.PutInHoleSequence?.Kill();
        foreach (var cube in cubes)
        {
            // Set at once, not in the sequence, so the cubes are marked before the rise begins.
            cube.IsFigureFallingToPieces = true;
            cube.SetActiveCollider(false);
            cube.EnableShining();
        }

        // The interval follows the rise and lasts as long: with 0.2 seconds for each, the cubes
        // burst at 0.4 and then shrink. Burst reads the list at that point, so the caller must
        // leave it unchanged until then.
        return Together(cubes.Select(Rise))
            .AppendInterval(settings.RowFilledMoveUpTime)
            .AppendCallback(() => cubes.ForEach(Burst))
            .Append(Together(cubes.Select(cube => cube.Renderer.Object.TweenScale(0, settings.FallToPiecesTime).Eased(Ease.InQuad))));
    }

    public TweenSequence LevelFailedAnimation(List<Cube> cubes)
    {
        effects.OutOfMovesSpawner?.PlayEffect();
        sounds.LevelFailing();
        return Tween.Sequence().Append(Fade(cubes, 0, 1)).AppendInterval(settings.DelayAfterFieldFading);
    }

    public TweenSequence LevelRevivedAnimation(List<Cube> cubes, List<Figure> figures) => Together(
        [Fade(cubes, 1, 0), .. figures.Select(figure => Appear(figure, settings.FadeFieldTime, settings.FadeFieldEase))]);

    /// <summary>Grows a piece from nothing to its size in the row; picking it up ends that.</summary>
    public TweenSequence Appear(Figure figure, float time, Ease ease)
    {
        var growth = figure.Object.TweenScale(figure.RowScale, time).From(0).Eased(ease);
        // Otherwise the growth and the scaling of Lift would both set the piece's scale.
        figure.OnMoveUpFigure += _ => growth.Kill();
        return Tween.Sequence().Append(growth);
    }

    /// <summary>
    /// No tweens give an empty sequence; otherwise it lasts as long as the longest of them.
    /// </summary>
    private static TweenSequence Together(IEnumerable<Tween> tweens) => tweens.Aggregate(Tween.Sequence(), (all, tween) => all.Join(tween));

    /// <summary>
    /// The target comes from the scale at the time of the call, not when the tween begins.
    /// ScaleUpDown builds both halves at once, so from scale 1 with a coefficient of 1.2 it goes to
    /// 1.2 and then back to 1.
    /// </summary>
    private Tween HintScale(Figure figure, float factor) =>
        figure.Object.TweenScale(figure.Object.LocalScale * factor, settings.HintFigureScaleTime).Eased(settings.HintFigureScaleEase);

    /// <summary>
    /// Select passes the index, so piece 0 starts at once and piece 3 after three delays.
    /// </summary>
    private TweenSequence Wave(Figure figure, int index)
    {
        var (piece, time, ease) = (figure.Object, settings.LevelCompletingFigureScaleTime, settings.LevelCompletingFigureScaleEase);
        return Tween.Sequence()
            .AppendInterval(settings.DelayBetweenFigures * index)
            .AppendCallback(() => figure.ScorePointsTextAnimation?.StartAnimation())
            .Append(piece.TweenScale(settings.LevelCompletingFigureScaleUp, time).Eased(ease))
            .Join(piece.TweenPosition(piece.Position + Vector3.UnitY, time).Eased(ease))
            .Join(figure.ChangeShiningSmoothly())
            .Append(piece.TweenScale(settings.LevelCompletingFigureScaleDown, time / 2).Eased(ease))
            .Join(piece.TweenPosition(piece.Position - Vector3.UnitY, time).Eased(ease));
    }

    /// <summary>
    /// Relative makes the height an addition to each cube's own y.
    /// </summary>
    private Tween Rise(Cube cube) =>
        cube.Object.TweenPositionY(settings.RowFilledMoveUpHeight, settings.RowFilledMoveUpTime).Relative()
            .Eased(settings.RowFilledMoveUpEase);

    private void Burst(Cube cube)
    {
        cube.Sparks.Play();
        cube.ApplyForce(settings.ForceToFallToPieces * settings.DownForceComponent * Vector3.UnitZ);
    }

    /// <summary>
    /// The list is read at each step, so a cube removed meanwhile keeps the grey it had.
    /// </summary>
    private Tween Fade(List<Cube> cubes, float from, float to) =>
        Tween.Value(from, to, settings.FadeFieldTime, grey => cubes.ForEach(cube => cube.SetGrayscale(grey))).Eased(settings.FadeFieldEase);
}
