/*
 * Checks small, mostly unrelated helpers: duration and text formatting, clock arithmetic, vector
 * and bounds calculations, points on a navigation mesh, periodic calls and the internet checker.
 * Pure functions are compared with worked values, while those that need scene objects or frames
 * first open a TestRuntime, which lasts until the end of the test.
 */
namespace Zorvat.Tests.FrameworkCore;

public sealed class HelperTests
{
    /// <summary>
    /// Below a minute the seconds are rounded, so 59.6 shows as 60s and 4.5 as 05s. From a minute
    /// up the rest is cut off: 3599.6 stays at 59m 59s.
    /// </summary>
    [Theory]
    [InlineData(86_400, "1d 00h")]
    [InlineData(7_500, "2h 05m")]
    [InlineData(3_599.6, "59m 59s")]
    [InlineData(59.6, "60s")]
    [InlineData(4.5, "05s")]
    public void A_duration_shows_its_two_largest_units(double seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).TimeString());

    /// <summary>
    /// A start 30 hours ago leaves 18 of 48, and one 49 hours ago leaves 0. A start far in the
    /// future, as after the clock was set back, leaves no more than the full 48.
    /// </summary>
    [Theory]
    [InlineData(-30, 48, 18)]
    [InlineData(-49, 48, 0)]
    [InlineData(8_760, 48, 48)]
    [InlineData(0, 0, 0)]
    public void What_is_left_of_a_span_lies_between_none_and_all_of_it_wherever_the_clock_went(int startHours, int hours, int left)
    {
        var now = new DateTime(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);
        Assert.Equal(TimeSpan.FromHours(left), WallTime.Left(now.AddHours(startHours), TimeSpan.FromHours(hours), now));
        Assert.Equal(TimeSpan.FromHours(Math.Max(0, -startHours)), WallTime.Since(now.AddHours(startHours), now));
    }

    [Fact]
    public void Texts_are_split_and_coloured()
    {
        Assert.Equal("LEVEL_START_TYPE", "LevelStartType".CamelCaseToUnderscoredUpper());
        // A run of capitals stays one word up to the capital that begins the next, and a digit
        // stands apart.
        Assert.Equal("HTML Parser 2", "HTMLParser2".CamelCaseToReadable());
        Assert.Equal("<color=#FFEB04>a</color>", "a".ToYellow());
    }

    [Fact]
    public void Vectors_round_to_even_and_find_the_centre_of_a_circle()
    {
        Assert.Equal(new Vector3(10, 15, -5), new Vector3(12, 13, -7).Round(5));
        // Halves go to the even neighbour: 0.5 to 0, 1.5 to 2 and -2.5 to -2.
        Assert.Equal(new Vector3(0, 2, -2), new Vector3(0.5f, 1.5f, -2.5f).RoundToIntValues());
        // The three points form a right angle at the first, so the centre is the middle of the
        // other two.
        Assert.Equal(new Vector3(2, 0, 3), new Vector3(1, 0, 1).Circumcenter(new(3, 0, 1), new(1, 0, 5)));
    }

    [Fact]
    public void A_periodic_call_starts_at_once_and_ends_with_its_object()
    {
        using var run = new TestRuntime();
        var owner = new SceneObject().Spawn().Add<RoutineProvider>();
        var calls = 0;

        // Calls fall at 0, 1 and 2 seconds, which makes three by 2.5. Destroying the owner
        // prevents any more.
        owner.ExecutePeriodically(1, () => calls++);
        run.Advance(2.5f);
        owner.Object.Destroy();
        run.Advance(2);

        Assert.Equal(3, calls);
    }

    [Fact]
    public void Bounds_enclose_the_enabled_renderers_only()
    {
        using var run = new TestRuntime();
        var figure = new SceneObject().Spawn();
        Assert.Equal(default, figure.GetBounds());

        foreach (var x in (int[])[2, 4, 9])
            new SceneObject { LocalPosition = new(x, 0, 0) }.Spawn(figure).Add(new SpriteRenderer { Size = Vector2.One, Enabled = x < 9 });

        // The enabled sprites at 2 and 4 are one unit wide and reach from 1.5 to 4.5, so the
        // centre is 3 and the width 3. The disabled one at 9 would have widened this.
        Assert.Equal(new Bounds(new(3, 0, 0), new(3, 0, 1)), figure.GetBounds());
    }

    [Fact]
    public void A_screen_point_is_found_in_a_moved_and_scaled_rectangle()
    {
        using var run = new TestRuntime();
        var panel = new RectFrame { LocalScale = new(2) };
        panel.Spawn(new RectFrame().Spawn().Add<Canvas>().Object).Position = new(100, 200, 0);

        // The offset from the panel is (20, -40), which its scale of 2 halves.
        Assert.Equal(new Vector2(10, -20), panel.ScreenPointToLocalPoint(new(120, 160)));
    }

    [Fact]
    public void Random_points_lie_on_the_walkable_surface()
    {
        using var run = new TestRuntime();
        NavMesh.Triangles.Add(new(new(1, 0, 1), new(5, 0, 1), new(1, 0, 5)));
        // Has to follow the change to the triangles, since the random points are drawn from what
        // it calculates.
        NavMeshExtensions.CalculateMesh();

        var points = Enumerable.Range(0, 200).Select(_ => NavMeshExtensions.GetRandomPointOnNavMesh());

        // The slanted side of the triangle is the line where X and Z add up to 6; the margins
        // allow for rounding.
        Assert.All(points, point => Assert.True(point is { X: >= 0.999f, Z: >= 0.999f } && point.X + point.Z <= 6.001f));
        // A point off the mesh is moved to the nearest place on it, here the edge at Z = 1.
        Assert.Equal(new Vector3(2, 0, 1), new Vector3(2, 0, -1).RandomPointOnMap(0));
        Assert.Equal(new Vector3(2, 0, 2), new Vector3(2, 3, 2).PointOnMap(4));
        // The surface lies 9 below, beyond the reach of 4, so the point comes back unchanged.
        Assert.Equal(new Vector3(2, 9, 2), new Vector3(2, 9, 2).PointOnMap(4));
    }

    [Theory]
    [InlineData(ReachabilityStatus.Verified, true)]
    [InlineData(ReachabilityStatus.Mismatch, false)]
    public void The_internet_checker_fires_for_a_settled_status_only(ReachabilityStatus outcome, bool isOnline)
    {
        var (bus, heard) = (new SignalBus(), new List<bool>());
        bus.Subscribe<InternetAvailabilityChanged>(signal => heard.Add(signal.State));

        new InternetChecker(new Probe(outcome), bus).StartChecking();

        Assert.Equal([isOnline], heard);
    }

    private sealed class Probe(ReachabilityStatus outcome) : IReachability
    {
        public event Action<ReachabilityStatus>? StatusChanged;

        public ReachabilityStatus Status => outcome;

        public void ForceReverification()
        {
            // The pending status is raised first to show that it is not passed on; only the
            // settled one after it may reach the bus.
            StatusChanged?.Invoke(ReachabilityStatus.PendingVerification);
            StatusChanged?.Invoke(outcome);
        }
    }
}
