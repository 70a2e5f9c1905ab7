/*
 * Checks how the container binds, resolves, creates and disposes objects. Each test adds bindings
 * to a fresh container, asks it for objects and compares their identity, type or error text; hooks
 * write into calls, so that list shows their order. The small private types at the end form the
 * graphs: Drawing needs a shape, Hen, Egg and Nest form a ring, and Snake needs itself. The
 * runtime is given one settings resource for the test that binds settings.
 */
namespace Zorvat.Tests.Container;

public sealed class DiContainerTests : IDisposable
{
    private readonly TestRuntime run = TestRuntime.With(("Settings/Sort/Tuning", """{ "Speed": 3 }"""));
    private readonly DiContainer container = new();
    private readonly List<string> calls = [];

    private interface IShape;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_binding_answers_only_to_its_contracts_and_id_with_one_object()
    {
        container.BindWithInterfaces<Circle>();
        // BindInterfaces leaves out the class itself, which is why HasBinding<Square> is false
        // below.
        container.BindInterfaces<Square>().WithId("box").PerRequest();

        Assert.Same(container.Resolve<Circle>(), container.Resolve<IShape>());
        Assert.IsType<Square>(container.Resolve<IShape>("box"));
        Assert.NotSame(container.Resolve<IShape>("box"), container.Resolve<IShape>("box"));
        Assert.False(container.HasBinding<Square>("box"));
    }

    [Fact]
    public void Lookups_climb_and_a_service_is_made_by_the_container_that_bound_it()
    {
        var child = new DiContainer(container);
        container.Bind<IShape, Circle>();
        container.Bind<Drawing>();
        child.Bind<IShape, Square>();

        // Drawing is bound in the parent, so the parent makes it and supplies its own Circle.
        // Create on the child makes the object there, where Square is found first.
        Assert.IsType<Circle>(child.Resolve<Drawing>().Shape);
        Assert.IsType<Square>(child.Create<Drawing>().Shape);
        Assert.Equal([typeof(Circle), typeof(Square)], child.ResolveAll<IShape>().Select(shape => shape.GetType()));
        Assert.Empty(child.Resolve<IReadOnlyList<Drawing[]>>());

        child.Unbind<IShape>();
        Assert.IsType<Circle>(child.Resolve<IShape>());
    }

    [Fact]
    public void Extra_arguments_match_in_order_override_bindings_and_reach_private_members_of_base_classes()
    {
        container.Bind<IShape, Circle>();
        var square = new Square();

        // The strings go to Top and Bottom in the order given, and Note keeps its default because
        // none is left. 1.5f fits nothing and is ignored. The square replaces the bound Circle in
        // the constructor and in the injected base property, so one argument can serve twice.
        var label = container.Create<Label>(1.5f, "first", square, "second");

        Assert.Equal(("first", "second", "none"), (label.Top, label.Bottom, label.Note));
        Assert.All([label.Shape, label.Inherited], shape => Assert.Same(square, shape));
    }

    [Theory]
    [InlineData(typeof(Hen))]
    [InlineData(typeof(Egg))]
    [InlineData(typeof(Nest))]
    public void A_cycle_with_one_member_link_resolves_from_any_side(Type first)
    {
        container.Bind<Hen>();
        container.Bind<Egg>();
        container.Bind<Nest>();

        // Egg needs nothing to be constructed, so it opens the ring: Egg can be made first, then
        // Hen with it, then Nest with that Hen, and Egg.Nest is filled in last. A ring of
        // constructor links alone would have no place to begin.
        container.Resolve(first);

        var hen = container.Resolve<Hen>();
        Assert.Same(hen, hen.Egg.Nest.Hen);
    }

    [Fact]
    public void Failures_name_the_type_and_the_path()
    {
        container.Bind<Drawing>();
        container.Bind<Snake>();

        // Gallery is not bound, yet Create makes it, and the path starts from there.
        Assert.Equal("Nothing is bound as IShape. Needed by Gallery.Drawing -> Drawing.Shape.", Failure<Gallery>());
        Assert.Matches("^Snake is needed to construct itself.* Snake.tail.$", Failure<Snake>());
        Assert.Collection(container.FindUnresolvable(),
            fault => Assert.StartsWith("Drawing: Nothing is bound as IShape.", fault),
            fault => Assert.StartsWith("Snake: Snake is needed to construct itself", fault));

        container.Bind<IShape, Circle>();
        container.Bind<IShape, Square>();
        Assert.StartsWith("IShape is bound more than once: Circle, Square.", Failure<Drawing>());
    }

    [Fact]
    public void A_lazy_handle_finds_what_is_bound_after_a_failed_read()
    {
        var handle = container.Resolve<Lazy<IShape>>();
        // A plain Lazy with a factory by default keeps the exception of a failed first read; this
        // handle must look again.
        Assert.Throws<InjectionException>(() => handle.Value);

        container.Bind<IShape, Circle>();

        Assert.IsType<Circle>(handle.Value);
    }

    [Fact]
    public void A_queued_object_is_injected_at_the_start_or_when_first_resolved()
    {
        var (early, late) = (new Framed(), new Framed());
        container.BindInstance(early);
        container.QueueForInjection(early);
        container.QueueForInjection(late);
        container.Bind<IShape, Circle>();

        // Resolving injects the early object at once, while the late one waits for CreateEager.
        // Both were queued before IShape was bound, so queueing itself must not look anything up.
        Assert.NotNull(container.Resolve<Framed>().Inherited);
        Assert.Null(late.Inherited);
        container.CreateEager();
        Assert.NotNull(late.Inherited);
    }

    [Fact]
    public void Hooks_run_in_binding_order_and_a_failing_one_stops_no_other()
    {
        container.BindInterfaces<Hooked>().WithArguments("a", calls, true);
        container.BindInterfaces<Hooked>().WithArguments("b", calls).Eager();
        container.Bind<Hooked>().WithArguments("never asked for", calls);

        container.CreateEager();
        container.Initialize();
        container.Tick();
        container.LateTick();
        container.Dispose();
        container.Tick();
        container.Dispose();

        // b is made first because it is eager, the hooks follow binding order, and disposal runs
        // backwards. The second Tick and Dispose add nothing, and the third Hooked, bound only as
        // its own class, is never made. The four errors are a's, one from each hook.
        Assert.Equal("new b, new a, init a, init b, tick a, tick b, late a, late b, dispose b, dispose a", string.Join(", ", calls));
        Assert.Equal(4, run.TakeErrors().Count);
    }

    [Fact]
    public void Ticking_allocates_nothing()
    {
        var counter = new Counter();
        container.AddTickable(counter);
        // A first tick gets any one-time allocation out of the way before the bytes are counted.
        container.Tick();

        var before = GC.GetAllocatedBytesForCurrentThread();
        container.Tick();

        // The byte count is read while the arguments are evaluated, before Assert.Equal can
        // allocate.
        Assert.Equal((before, 2), (GC.GetAllocatedBytesForCurrentThread(), counter.Ticks));
    }

    [Fact]
    public void Settings_and_components_are_bound_from_resources_and_new_objects()
    {
        // The folder and the class name Tuning together make the key that the runtime was given.
        container.BindSettings<Tuning>("Settings/Sort");
        container.Bind<Mover>().OnNewObject();

        var mover = container.Resolve<Mover>();

        Assert.Equal((3, Scenes.Kept), (mover.SpeedAtWake, mover.Object.Scene));
    }

    private string Failure<T>() => Assert.Throws<InjectionException>(() => container.Create<T>()).Message;

    private sealed class Circle : IShape;

    private sealed class Square : IShape;

    private sealed record Drawing(IShape Shape);

    private sealed record Gallery(Drawing Drawing);

    private sealed class Snake(Snake tail)
    {
        public Snake Tail => tail;
    }

    private record Framed
    {
        public IShape? Inherited => Hidden;

        /// <summary>
        /// Reflection on a derived type does not return its base's private members, so for Label
        /// the container has to walk up the base classes.
        /// </summary>
        [Inject] private IShape? Hidden { get; set; }
    }

    private sealed record Label(string Top, string Bottom, IShape Shape, string Note = "none") : Framed;

    private sealed record Hen(Egg Egg);

    private sealed class Egg
    {
        [Inject] public Nest Nest { get; set; } = null!;
    }

    private sealed record Nest(Hen Hen);

    private sealed class Tuning : SettingsAsset
    {
        public int Speed { get; set; }
    }

    private sealed class Mover : Component
    {
        public int SpeedAtWake { get; private set; }

        [Inject] private Tuning Tuning { get; set; } = null!;

        /// <summary>
        /// Injection has to come before waking, or this would read from null.
        /// </summary>
        protected override void OnWake() => SpeedAtWake = Tuning.Speed;
    }

    private sealed class Counter : ITickable
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;
    }

    private sealed class Hooked : IInitializable, ITickable, ILateTickable, IDisposable
    {
        private readonly Action<string> note;

        public Hooked(string name, List<string> calls, bool fails = false)
        {
            calls.Add($"new {name}");
            note = hook =>
            {
                calls.Add($"{hook} {name}");
                if (fails) throw new InvalidOperationException(hook);
            };
        }

        public void Initialize() => note("init");

        public void Tick() => note("tick");

        public void LateTick() => note("late");

        public void Dispose() => note("dispose");
    }
}
