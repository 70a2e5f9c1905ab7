/*
 * Builds one sequence for each bottle, which blocks its taps, lifts its cubes and lets them fall
 * back one after another.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Drops the cubes into the bottles of a new level; a bottle takes taps once its cubes have landed.</summary>
public sealed class BottlesFillAnimation(SortCubeAnimationsSettings settings, SortBottleAnimations bottleAnimations)
{
    private List<Tween> fills = [];

    public void PlayInitialAnimation(List<Bottle> bottles)
    {
        // Fills from an earlier call must not go on moving cubes or enabling bottles.
        fills.Kill();
        fills = bottles.ConvertAll(Fill);
    }

    private Tween Fill(Bottle bottle)
    {
        bottle.DisableBottle();
        if (bottle.Empty()) bottleAnimations.PopIn(bottle);

        var (fill, seconds) = (Tween.Sequence().TiedTo(bottle), settings.InitialCubeMoveDownSpeed);
        foreach (var (index, cube) in bottle.CubesFromBottom.Index())
        {
            // Read before the lift, since this is where the cube has to land.
            var rest = cube.Object.LocalPosition;
            // Grows with height: for an offset and power of 1, the first three cubes get 0, 2 and
            // 6.
            var spread = settings.InitialCubesPosVerticalOffset * MathF.Pow(index + 1, settings.InitialCubesPosVerticalOffsetPow) * index;
            cube.Object.LocalPosition += Vector3.UnitZ * (settings.InitialCubesFirstPosVerticalOffset + spread);
            // Starts may overlap: 0.5 seconds and a factor of 0.5 start cubes at 0, 0.25 and 0.5.
            fill.Insert(seconds * index * settings.InitialCubesTimePositionMovementInsert,
                cube.Object.TweenLocalPosition(rest, seconds).Eased(settings.InitialCubeMoveDownEase));
        }

        return fill.AppendCallback(bottle.EnableBottle);
    }
}
