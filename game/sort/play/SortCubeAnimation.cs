namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The tweens that lift a cube, put it back and carry it to another bottle.</summary>
public sealed class SortCubeAnimation(SortCubeAnimationsSettings settings)
{
    private const float ArcPerDistance = 0.14f;
    private const float HighestArc = 0.6f;

    public Tween Raise(SortCube cube, Bottle bottle, float coefficient, bool isFirst, bool isUndo)
    {
        var seconds = isFirst ? settings.FirstCubeRaiseDuration : settings.CubesInQueueRaiseDuration;
        var ease = isUndo ? settings.UndoCubeRaiseEase : isFirst ? settings.FirstCubeRaiseEase : settings.CubesInQueueRaiseEase;
        return Seize(cube).TweenPosition(bottle.SelectedCubePlace, seconds * coefficient).Eased(ease);
    }

    public Tween PutDown(SortCube cube, Bottle bottle) =>
        Seize(cube).TweenPosition(bottle.TopCubePlace, settings.CubePutDownDuration).Eased(settings.CubePutDownEase);

    /// <summary>Call it right after the cube has been pushed onto the target, whose top slot it then aims at.</summary>
    public Tween PutInAnotherBottle(SortCube cube, Bottle target, float coefficient, bool lastBlock) => Tween.Sequence()
        .Append(Cross(cube, target.SelectedCubePlace, settings.CubeMoveToAnotherBottleDuration * coefficient))
        .Append(cube.Object.TweenPosition(target.TopCubePlace, settings.CubeMoveDownDuration * coefficient)
            .Eased(lastBlock ? settings.LastCubeMoveDownEase : settings.CubeMoveDownEase))
        .AppendCallback(() => cube.IsMoving = false);

    private static SceneObject Seize(SortCube cube) => cube.Object.Tuned(body => body.KillTweens());

    // Between rows a cube crosses other bottles, so for that stretch it is drawn in front of them.
    private Tween Cross(SortCube cube, Vector3 to, float seconds)
    {
        var (body, from) = (Seize(cube), Vector3.Zero);
        void Place(float part)
        {
            var arc = Math.Min(Math.Abs(to.X - from.X) * ArcPerDistance, HighestArc) * 4 * part * (1 - part);
            body.Position = Vector3.Lerp(from, to, part) + Vector3.UnitZ * arc;
        }

        return Tween.Value(0f, 1f, seconds, Place).Eased(settings.CubeMoveToAnotherBottleEase).TiedTo(cube)
            .OnStart(() => (from, cube.Renderer.RenderQueue) = (body.Position, SortQueues.FlyingCube))
            .OnComplete(() => cube.Renderer.RenderQueue = SortQueues.Cube);
    }
}
