/*
 * Checks components on a spawned 300 by 200 panel by advancing time and reading its position,
 * scale or recorded events. The constructor spawns the panel once the runtime field exists, and
 * each test adds the component it needs. Timed effects are read at moments chosen before and after
 * a change, so the durations in the tests depend on the components' default timings. The safe area
 * and the icon table are checked by direct calls, without any frames.
 */
namespace Zorvat.Tests.Motion;

public sealed class SceneComponentTests : IDisposable
{
    private readonly TestRuntime run = new();
    private readonly RectFrame panel = new() { Size = new(300, 200) };

    public SceneComponentTests() => panel.Spawn();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_bump_pulses_until_its_object_is_deactivated_and_a_manual_one_waits()
    {
        // With the manual switch set, the bump does not start by itself and the scale stays at one
        // until the test enables it.
        var bump = panel.Add(new Bump { ManualSwitch = true });
        run.Advance(0.7f);
        Assert.Equal(Vector3.One, panel.LocalScale);
        bump.Enabled = true;
        run.Advance(2.1f);
        Assert.Equal(1.1f, panel.LocalScale.X, 3);
        // Deactivating must also restore the scale, or the panel would stay frozen in the middle
        // of a pulse.
        panel.SetActive(false);
        run.Advance(0.3f);
        Assert.Equal(Vector3.One, panel.LocalScale);
    }

    /// <summary>
    /// The extra 10 is added at both ends. Moving up, the panel goes between -10 and 210, its
    /// height of 200 plus twice 10; moving left, between 310 and -10, its width of 300 plus twice
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(SlidingDirection.Upside, false, 0, 210, 0, -10)]
    [InlineData(SlidingDirection.Left, true, -10, 0, 310, 0)]
    public void A_panel_slides_by_its_own_size_and_a_little_more(SlidingDirection way, bool isOut, int outX, int outY, int inX, int inY)
    {
        var slider = panel.Add(new SlideOutRectangle
        {
            SlidingBody = panel,
            SlidingDirection = way,
            IsActiveAtStartup = isOut,
            AdditionalSlideValue = 10,
        });
        var comings = 0;
        slider.OnTogglingOn += () => comings++;
        slider.SetSliderState(true);
        run.Advance(1);
        // The event reports a change only: a panel that was already out at the start raises none.
        Assert.Equal((new Vector2(outX, outY), isOut ? 0 : 1), (panel.AnchoredPosition, comings));
        slider.SetSliderState(false);
        run.Advance(1);
        Assert.Equal(new(inX, inY), panel.AnchoredPosition);
    }

    [Fact]
    public void A_toggled_panel_goes_back_by_itself_unless_it_was_removed()
    {
        var slider = panel.Add(new SlideOutRectangle { SlidingBody = panel });
        slider.ToggleSlider();
        // Still out at 3.4 s and back in place by 4.6 s, so the return happens between the two.
        run.Advance(3.4f);
        Assert.True(slider.IsCurrentlyOut);
        run.Advance(1.2f);
        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);

        slider.ToggleSlider();
        // Removing the component cancels the pending return, so the panel stays out by its full
        // height of 200.
        slider.Remove();
        run.Advance(5);
        Assert.Equal(200, panel.AnchoredPosition.Y);
    }

    [Fact]
    public void A_wanderer_stays_near_its_place_and_follows_a_move_without_jumping_back()
    {
        var wanderer = panel.Add(new WanderAround { IsWorking = true, TimeScale = 1 });
        List<float> path = [];
        for (var frame = 0; frame < 600; frame++)
        {
            run.Step();
            // Measured from the component's own centre, so that the limits below concern the
            // wandering alone.
            path.Add(panel.LocalPosition.X - wanderer.OriginalPosition.X);
        }

        // The lower limit shows that it moves at all, the upper one that it stays near. The next
        // check keeps each frame's change small.
        Assert.InRange(path.Max(Math.Abs), 0.03f, 0.2f);
        Assert.InRange(path.Zip(path.Skip(1), (a, b) => Math.Abs(b - a)).Max(), 0, 0.01f);
        // A move from outside becomes the new centre. Otherwise the next frame would pull the
        // panel back towards the old one.
        panel.LocalPosition = new(50, 0, 0);
        run.Step(2);
        Assert.Equal(50, panel.LocalPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(63, 0.016667f, 0.97375f)]
    [InlineData(30, 0.0125f, 0.96f)]
    public void The_safe_area_keeps_its_top_and_caps_its_bottom_inset(float inset, float bottom, float top)
    {
        // The top is inset plus height over 2400: 63 + 2274 gives 0.97375. The bottom would be 63
        // / 2400 = 0.02625 but is held at 0.016667, which is 40 pixels; an inset of 30 lies below
        // that and stays 0.0125.
        var (min, max) = SafeAreaScaler.Anchors(new(0, inset, 1080, 2274), new(1080, 2400));
        Assert.Equal(bottom, min.Y, 5);
        Assert.Equal(top, max.Y, 5);
    }

    [Fact]
    public void An_icon_table_must_be_registered_and_may_be_missing()
    {
        Assert.Throws<KeyNotFoundException>(() => Icons.NullImage);
        Icons.Register<DefaultIcons>();
        Icons.Register<CustomInputSettings>();
        Assert.NotNull(Icons.NullImage);
        // Registered without an icon table to load, which gives null, whereas asking before any
        // registration throws.
        Assert.Null(Icons.Get<CustomInputSettings>());
    }

    [Fact]
    public void A_trigger_overlap_begins_stays_and_ends_without_counting_as_a_collision()
    {
        List<string> heard = [];
        panel.Add<BoxCollider>();
        var source = panel.Add<TriggerSource>();
        source.OnEnter += _ => heard.Add("enter");
        source.OnStay += _ => heard.Add("stay");
        source.OnExit += _ => heard.Add("exit");
        panel.Add<CollisionSource>().OnEnter += _ => heard.Add("collision");
        // The boxes overlap while their centres are less than 1 apart. At 0.9 the two steps give
        // an enter and a stay; at 1.1 the first step gives the exit and the second nothing.
        var zone = new SceneObject { LocalPosition = new(0.9f, 0, 0) }.Spawn().Add(new BoxCollider { IsTrigger = true });
        run.Step(2);
        zone.Object.LocalPosition = new(1.1f, 0, 0);
        run.Step(2);
        Assert.Equal(["enter", "stay", "exit"], heard);
    }

    [Fact]
    public void A_ray_gizmo_is_turned_from_the_forward_direction()
    {
        var drawer = panel.Add(new GizmosDrawer { Type = GizmosType.Ray, RayRotation = new(0, 90, 0), RayLength = 2 });
        // Forward is +Z, and a turn of 90 degrees about Y brings it to +X, so a length of 2 ends
        // at (2, 0, 0). The distance is compared because the rotation leaves small rounding
        // errors.
        Assert.Equal(0, Vector3.Distance(new(2, 0, 0), drawer.Draw(GizmosDisplayType.Always)!.Points[1]), 3);
        Assert.Null(drawer.Draw(GizmosDisplayType.OnlyWhenSelected));
    }
}
