/*
 * Pins down the order in which scene objects are injected, woken, started, updated and destroyed,
 * and how routines, suspension, scene loading, reparenting and copying behave. Probe writes its
 * callbacks into the shared list of calls, which reaches it through the container, so a test that
 * uses it binds the list before it spawns anything. Take empties that list between assertions, so
 * the next one sees only what happened since.
 */
namespace Zorvat.Tests.EngineLayer;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestRuntime run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void ATreeIsInjectedThenWokenInsideTheCallAndStartsBeforeAOneFrameWaitResumes()
    {
        // Injection happens inside Spawn, so the list has to be bound by then.
        run.Runtime.Container.BindInstance(calls);
        Wait.NextFrame().Then(() => calls.Add("wait"));

        var parent = new SceneObject("a").Having(new Probe()).With(new SceneObject("b").Having(new Probe())).Spawn();
        // The whole tree is injected before the first object wakes; then waking and enabling go
        // together, object by object, parent first.
        Assert.Equal(["inject a", "inject b", "wake a", "enable a", "wake b", "enable b"], Take());

        run.Step();
        // The wait was asked for before the tree was spawned, and still resumes after both starts
        // and before the first update.
        Assert.Equal(["start a", "start b", "wait", "update a", "update b", "late a", "late b"], Take());

        // Destruction is put off to the next step, so the object still counts as alive here, and
        // asking twice brings one set of callbacks.
        parent.Destroy();
        parent.Destroy();
        Assert.True(parent.IsAlive());
        run.Step();
        // The same step may record other calls ahead of these, so only the last four are compared.
        Assert.Equal(["disable a", "destroy a", "disable b", "destroy b"], Take().TakeLast(4));
        Assert.False(parent.Get<Probe>().IsAlive());
    }

    [Fact]
    public void AnInactiveObjectWakesWhenFirstShownAndKeepsWhatItOwnsUntilItIsDestroyed()
    {
        run.Runtime.Container.BindInstance(calls);
        var probe = new SceneObject("a").Hidden().As(new Probe());
        probe.Object.Spawn();
        probe.Own(() => calls.Add("released"));
        run.Step();
        // A hidden object is injected but not woken, and the step brings it no start or update.
        Assert.Equal(["inject a"], Take());

        probe.SetActive(true);
        probe.SetActive(false);
        run.Step();
        // This takes effect at once, without a step. The probe is already disabled, so no second
        // disable is recorded, and what it owns is released after its destroy callback.
        probe.Object.DestroyNow();
        Assert.Equal(["wake a", "enable a", "disable a", "destroy a", "released"], Take());
    }

    [Fact]
    public void RoutinesWaitInScaledOrRealTimeAndAFailureDoesNotStopTheFrame()
    {
        var host = new SceneObject().Spawn().Add<Camera>();
        // At half speed one game second takes two real ones, so the "game" routine ends at the
        // second mark of two while "real" ends at one.
        Time.Scale = 0.5f;
        host.StartRoutine(After(Wait.GameSeconds(1), () => calls.Add("game")));
        host.StartRoutine(After(Wait.Seconds(1), () => throw new InvalidOperationException("broken")));
        host.StartRoutine(After(Wait.Seconds(1), () => calls.Add("real")));
        host.StartRoutine(After(Wait.Seconds(1), () => calls.Add("stopped"))).Stop();
        host.StartRoutine(After(Wait.Seconds(3), () => calls.Add("destroyed")));

        run.Advance(1);
        Assert.Equal(["real"], calls);
        Assert.Contains("broken", Assert.Single(run.TakeErrors()).Message);
        run.Advance(1);
        // Two seconds have passed, one short of the last routine's wait; it goes with its host and
        // does not run in the two that follow.
        host.Object.Destroy();
        run.Advance(2);
        Assert.Equal(["real", "game"], calls);
    }

    [Fact]
    public void ASuspendedGameStandsStillWhileTheSystemSceneRuns()
    {
        run.Runtime.Container.BindInstance(calls);
        new SceneObject("game").Having(new Probe()).Spawn();
        new SceneObject("system").Having(new Probe()).Spawn(Scenes.System.Root);
        run.Step();
        Take();
        Application.PauseChanged += paused => calls.Add($"paused {paused}");
        Wait.NextFrame().Then(() => calls.Add("wait"));

        // Suspensions nest: the game pauses once at the first and resumes once when both are
        // disposed, not twice.
        using (run.Runtime.Suspend())
        using (run.Runtime.Suspend())
            run.Step();
        // The game's probe is not updated and its wait does not resume; only the system scene's
        // update runs.
        Assert.Equal(["paused True", "update system", "paused False"], Take());
        run.Step();
        Assert.Equal("wait", calls[0]);
    }

    [Fact]
    public void ScenesLoadInALaterFrameAndTakeAllButKeptObjectsWithThem()
    {
        Templates.Add(new Template("Scenes/Room", () => new SceneObject("room").With(new SceneObject("lamp"), new SceneObject("cat"))));
        var loading = Scenes.Load("Room");
        Assert.Empty(Scenes.Loaded);
        run.Await(loading);
        // The scene's root holds the template's "room", whose children are the lamp and the cat.
        var (lamp, cat) = (Scenes.Active.Root.Children[0].Children[0], Scenes.Active.Root.Children[0].Children[1]);

        Scenes.KeepAcrossLoads(cat);
        run.Await(Scenes.Unload("Room"));

        // Keeping the cat takes it out of the unload although its parent goes; the lamp goes with
        // the room.
        Assert.Equal((false, true), (lamp.IsAlive(), cat.IsLive));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementUnlessToldNotTo()
    {
        // Traced for the object that keeps its local values: (0, 0, 1) doubles to (0, 0, 2), turns
        // 90 degrees about Y to (2, 0, 0) and moves by 10 to (12, 0, 0). The other stays at (0, 0,
        // 1) at scale one, which takes a local scale of a half.
        var parent = new SceneObject { LocalRotation = new Vector3(0, 90, 0) }.Placed(10, 0, 0).Scaled(2);
        var (kept, moved) = (new SceneObject().Placed(0, 0, 1), new SceneObject().Placed(0, 0, 1));

        kept.SetParent(parent);
        moved.SetParent(parent, keepWorldPlacement: false);

        Assert.True(Vector3.Distance(new Vector3(0, 0, 1), kept.Position) < 1e-4f);
        Assert.Equal(Vector3.One, kept.WorldScale);
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), moved.Position) < 1e-4f);
    }

    [Fact]
    public void ACopyPointsIntoItselfAndStillOutwards()
    {
        var outside = new SceneObject();
        var original = new SceneObject().With(new SceneObject("part").Out(out var part)).As(new Holder { Targets = [part, outside] });
        original.Object.Spawn();

        var copy = original.Copy();

        // A reference into the copied tree is turned to its counterpart in the copy, and one that
        // leads outside is left as it is. The original's list must not change with it.
        Assert.Equal([copy.Object.Children.Single(), outside], copy.Targets);
        Assert.Equal([part, outside], original.Targets);
    }

    /// <summary>
    /// Runs the action when the routine resumes after the wait, so an exception from it is raised
    /// inside the frame and not where the routine is started.
    /// </summary>
    private static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>
    /// Returns a copy, since the list itself is cleared and goes on being filled.
    /// </summary>
    private List<string> Take()
    {
        var taken = calls.ToList();
        calls.Clear();
        return taken;
    }

    private sealed class Holder : Component
    {
        public required List<SceneObject> Targets { get; init; }
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// Noting the injection from the setter needs the field set first, because Note writes
        /// through this property. The null initialiser fills the field directly and does not run
        /// the setter, so it records nothing.
        /// </summary>
        [Inject]
        private List<string> Calls
        {
            get;
            set
            {
                field = value;
                Note("inject");
            }
        } = null!;

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => Calls.Add($"{call} {Object.Name}");
    }
}
