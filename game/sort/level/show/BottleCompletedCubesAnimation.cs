/*
 * Play notes which cubes to toss and where they belong, then starts the authored animation. That
 * calls CubesUp and CubesDown for the toss and PlaySounds for OnFinished. Settle breaks it off at
 * any point.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Plays the bounce of a sealed bottle, whose authored animation calls back to toss the cubes inside.</summary>
public sealed class BottleCompletedCubesAnimation : Component
{
    private List<(SceneObject Cube, Vector3 Home)> tossed = [];

    public event Action? OnFinished;

    [Inject] private SortCubeAnimationsSettings Settings { get; set; } = null!;

    public required string BottleFrameAnimationScaleInId { get; init; }

    public void Play(Bottle bottle)
    {
        // Cubes are paired with gaps before any are left out, so each keeps its own slot. The
        // bottom cube stays put, and so does one still in flight. Homes come from the gaps, as a
        // cube may be off its place now.
        tossed =
        [
            .. bottle.CubesFromBottom.Zip(bottle.GapsRoot.Gaps).Skip(1).Where(slot => !slot.First.IsMoving)
                .Select(slot => (slot.First.Object, bottle.SortCubesRoot.ToLocal(slot.Second.Object.Position))),
        ];
        Get<TweenPlayer>().Play(BottleFrameAnimationScaleInId);
    }

    public void CubesUp() => Move(Settings.BottleCompletedCubeMoveUpSpeed,
        index => Settings.BottleCompletedCubesPosOffset + Settings.BottleCompletedCubesPosOffsetMult * index);

    public void CubesDown() => Move(Settings.BottleCompletedCubeMoveDownSpeed, _ => Vector3.Zero);

    public void PlaySounds() => OnFinished?.Invoke();

    /// <summary>Puts the bottle and its cubes at rest at once.</summary>
    public void Settle()
    {
        // The player and the tweens stop before the cubes are put home, or they could move them
        // again.
        Get<TweenPlayer>().Stop();
        Object.LocalScale = Vector3.One;
        this.KillTweens();
        tossed.ForEach(entry => entry.Cube.LocalPosition = entry.Home);
        tossed = [];
    }

    private void Move(float speed, Func<int, Vector3> offsetOf)
    {
        // Ends the upward toss before the way down begins.
        this.KillTweens();
        foreach (var (index, (cube, home)) in tossed.Index())
            cube.TweenLocalPosition(home + offsetOf(index), speed).SpeedBased().TiedTo(this);
    }
}
