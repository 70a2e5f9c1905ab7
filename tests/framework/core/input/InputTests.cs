/*
 * Feeds pointer reports into the installed input system and checks the events, swipes, joystick
 * values and touch hits that come out. The constructor installs and initializes the input module,
 * resolves the provider and subscribes to its events, which are written as short words into one
 * list. Tests send pointer phases through Report, which also steps the runtime once, and then
 * compare that list or the values gathered by their own handlers. The rotation test alone works on
 * a plain value and needs no reports.
 */
namespace Zorvat.Tests.Motion;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// Offsets in the tests are counted from this screen point.
    /// </summary>
    private static readonly Vector2 Start = new(500, 900);

    private readonly TestRuntime run = new();
    private readonly List<string> events = [];
    private readonly IInputProvider input;

    public InputTests()
    {
        Container.Install(new InputInstaller());
        Container.Initialize();
        input = Container.Resolve<IInputProvider>();
        input.OnTap += _ => events.Add("tap");
        input.OnPointerDown += _ => events.Add("down");
        input.OnPointerMove += _ => events.Add("move");
        input.OnPointerUp += _ => events.Add("up");
        input.OnDragStart += _ => events.Add("start");
        // The horizontal delta is part of the word, so "drag30" followed by "end10" shows that a
        // delta runs from the previous report and not from the press.
        input.OnDrag += drag => events.Add($"drag{drag.Delta.X}");
        input.OnDragEnd += drag => events.Add($"end{drag.Delta.X}");
        input.OnLongTap += _ => events.Add("long");
    }

    private DiContainer Container => run.Runtime.Container;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("down:0 up:0", "tap down start up end0 long")]
    [InlineData("move:5 down:0 move:30 up:40", "move tap down start move drag30 up end10")]
    [InlineData("down:0 move:30 up:0", "tap down start move drag30 up end-30 long")]
    [InlineData("down:0 cancel:0 up:0", "tap down start up end0")]
    [InlineData("down:0 off move:9 on move:9 up:0", "tap down start up end0 move")]
    [InlineData("off off down:0 on up:0 down:0", "tap down start")]
    public void Pointer_steps_become_events(string steps, string expected)
    {
        // A release at 0 after a move to 30 still ends in "long", while a release at 40 or a
        // cancel does not. Switching off in mid-press closes the press with "up end0", and the
        // later release is then ignored. One "on" undoes two "off" steps, so switching off is not
        // counted.
        foreach (var step in steps.Split(' '))
        {
            if (step == "on") input.Enable();
            else if (step == "off") input.Disable();
            else if (step.Split(':') is [var phase, var x]) Report(Enum.Parse<PointerPhase>(phase, ignoreCase: true), new(int.Parse(x), 0));
        }

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void A_tap_that_disables_the_input_leaves_no_press_behind()
    {
        // This handler is subscribed after the one from the constructor, so "tap" is recorded
        // before the input goes off. No "down" may follow it, and the release after enabling finds
        // no press to end.
        input.OnTap += _ => input.Disable();
        Report(PointerPhase.Down);
        input.Enable();
        Report(PointerPhase.Up);
        Assert.Equal(["tap"], events);
    }

    [Theory]
    [InlineData(200, 10, 0.3f, SwipeDirection.Right)]
    [InlineData(-10, -200, 0.3f, SwipeDirection.Down)]
    [InlineData(150, 150, 0.3f, null)]
    [InlineData(-200, 10, 1f, SwipeDirection.Left)]
    [InlineData(200, 10, 2.1f, null)]
    [InlineData(60, 0, 0.3f, null)]
    [InlineData(150, 150, 0.3f, SwipeDirection.UpRight, 60)]
    public void Only_a_quick_long_straight_drag_is_a_swipe(float x, float y, float seconds, SwipeDirection? expected, int? angle = null)
    {
        // The rows without an angle use the installed settings, under which the diagonal (150,
        // 150) has no direction. The last row builds its own processor with an angle of 60, and
        // the same movement becomes UpRight.
        var swipes = angle is null
            ? Container.Resolve<SwipeProcessor>()
            : new SwipeProcessor(input, new() { SwipeAngle = angle.Value, SwipeThreshold = 100, MaxSwipeTime = 0.5f });
        Swipe? seen = null;
        swipes.OnSwipe += swipe => seen = swipe;
        Report(PointerPhase.Down);
        // Time passes between press and release, so this is the length of the drag: 1 second still
        // counts under the installed settings, 2.1 does not.
        run.Advance(seconds);
        Report(PointerPhase.Up, new(x, y));
        Assert.Equal(expected, seen?.Direction);
    }

    [Fact]
    public void The_joystick_has_a_dead_zone_and_a_rim_and_ends_its_drag_when_disabled()
    {
        var joystick = Container.Resolve<Joystick>();
        (joystick.Size, joystick.Threshold) = (100, 10);
        List<float> deflections = [];
        joystick.OnDrag += deflection => deflections.Add(deflection.X);
        // The -1 marks the end of the drag among the deflections, as no movement here goes to the
        // left.
        joystick.OnEnd += () => deflections.Add(-1);
        Report(PointerPhase.Down);
        // With size 100 and threshold 10, an offset of 250 is held at 1, 5 falls in the dead zone
        // and gives 0, and 50 gives 0.5. Disabling then ends the drag, and the release adds no
        // second end.
        foreach (var x in (int[])[250, 5, 50]) Report(PointerPhase.Move, new(x, 0));
        joystick.Disable();
        Report(PointerPhase.Up);
        Assert.Equal([1, 0, 0.5f, -1], deflections);
    }

    [Fact]
    public void A_drag_measures_its_signed_turn_round_a_point()
    {
        var drag = new DragInfo(CurrentPosition: new(0, 1), PreviousPosition: new(-1, 0), StartPosition: new(1, 0));
        // Seen from the origin, the start lies at 0 degrees, the previous point at 180 and the
        // current one at 90. The overall turn is therefore +90 and the last step -90.
        Assert.Equal(90, drag.GetOverallRotation(Vector2.Zero), 3);
        Assert.Equal(-90, drag.GetDeltaRotation(Vector2.Zero), 3);
        // Round the start point itself the first arm has no length and so no angle, and the result
        // must be 0.
        Assert.Equal(0, drag.GetOverallRotation(drag.StartPosition));
    }

    [Fact]
    public void Touches_find_the_front_collider_its_parents_and_near_misses_and_press_only_an_uncovered_sprite_button()
    {
        var camera = new SceneObject { LocalPosition = new(0, 10, 0) }.Spawn().Add<Camera>();
        // The holder stands at the world point under Start, so a touch there meets the area. The
        // button sits on the holder, the area's parent, and is found by going up from the
        // collider.
        var holder = new SceneObject { LocalPosition = camera.ScreenToWorld(Start) }.Spawn();
        var area = new SceneObject().Spawn(holder).Add<BoxCollider>();
        var button = holder.Add(new SpriteViewButton { ClickableArea = area });
        // The cover is 2 units above the area, towards the camera, and 0.7 to the side. That is
        // near enough for the touch search to list it first, but not for it to block the button's
        // click.
        var cover = new SceneObject { LocalPosition = new(0.7f, 2, 0) }.Spawn(holder).Add<BoxCollider>();
        Assert.Equal(button, TouchUtils.GetTouchedComponent<SpriteViewButton>(Start));
        Assert.Equal([cover, area], TouchUtils.GetTouchedComponents<BoxCollider>(Start));
        Assert.Null(TouchUtils.HitPoint(Vector2.Zero, LayerMask.All));

        var clicks = 0;
        button.OnClick += () => clicks++;
        run.Step();
        Report(PointerPhase.Down);
        Report(PointerPhase.Up);
        // Now the cover lies straight over the area, so this press must leave the count at 1.
        cover.Object.LocalPosition = new(0, 2, 0);
        Report(PointerPhase.Down);
        Assert.Equal(1, clicks);
    }

    private void Report(PointerPhase phase, Vector2 offset = default)
    {
        // The step after the report lets the input system handle it before the next one is sent.
        Pointer.Report(new(phase, Start + offset));
        run.Step();
    }
}
