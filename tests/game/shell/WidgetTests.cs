/*
 * Runs single widgets on a simulated clock and checks what a player would see or could press. A
 * test makes a TestRuntime, puts the widget on a canvas through Shown or spawns it itself,
 * advances the time and then reads the widget's state. Hands.Pressable stands for the pointer: it
 * lists the buttons that can be reached at that moment. Timers come from NewTimer, which must bind
 * their services before it creates them.
 */
namespace Zorvat.Tests.ShellViews;

public sealed class WidgetTests
{
    private static readonly UiKit Ui = new();

    [Fact]
    public void AFaderKeepsOneFadeAndLetsThePointerThroughWhileInvisible()
    {
        using var run = new TestRuntime();
        var fader = Shown(Ui.Button(ButtonStyle.Primary, 200, 100).As(new AlphaFader()));

        fader.FadeOut();
        // The fade-out has only just begun, so the fader is not yet transparent and this call must
        // leave the running fade alone.
        fader.FadeInIfTransparent();
        run.Advance(1.1f);
        Assert.Equal(0, fader.CurrentAlpha);
        Assert.Empty(Hands.Pressable());

        fader.FadeIn();
        run.Advance(0.5f);
        fader.FadeOut();
        run.Advance(0.7f);
        // The value fits a linear fade of one second: 0.5 s of fading in reaches 0.5, and 0.7 s of
        // fading out leaves 0.5 × 0.3 = 0.15. Two fades at work together would miss it.
        Assert.Equal(0.15f, fader.CurrentAlpha, 0.03f);
        Assert.Single(Hands.Pressable());
    }

    [Fact]
    public void ARestartedTimerEndsOnceAtItsNewTime()
    {
        using var run = new TestRuntime();
        var timer = NewTimer(run);
        timer.StartTimer(2);
        timer.StartTimer(10);

        run.Advance(9.5f);
        // Half a second remains, which shows as 0 whole seconds while the timer still runs. Had
        // the first start survived, it would have ended at 2 s and been counted.
        Assert.Equal((0, true, 0), (timer.SecondsLeft, timer.IsRunning, timer.Endings));
        run.Advance(4);
        // 13.5 s after a start at 10 leaves -3.5, cut towards zero to -3. The count goes on below
        // zero, but the ending is called once.
        Assert.Equal((-3, false, 1), (timer.SecondsLeft, timer.IsRunning, timer.Endings));
    }

    /// <summary>
    /// The clock moves 0.5 s before the text is read, so 3726 s, or 1:02:06, shows as 01:02:05.
    /// Hidden hours are dropped, not added to the minutes. 26 hours become 25:59:59 and show as
    /// 01:59:59, because the hours start over at 24. A start at 0 leaves the text as it was.
    /// </summary>
    [Theory]
    [InlineData(3726, true, true, "01:02:05")]
    [InlineData(3726, true, false, "01-:05")]
    [InlineData(3726, false, true, "02:05")]
    [InlineData(26 * 3600, true, true, "01:59:59")]
    [InlineData(0, true, true, "untouched")]
    public void ATimerViewWritesTheTimeLeft(int seconds, bool hours, bool minutes, string expected)
    {
        using var run = new TestRuntime();
        var timer = NewTimer(run);
        timer.StartTimer(seconds);
        var text = Ui.Text("untouched", Theme.Label);

        Shown(text.As(new CountdownView(timer) { TimerText = text, ShowHours = hours, ShowMinutes = minutes }));
        run.Advance(0.5f);

        Assert.Equal(expected, text.Value);
    }

    [Fact]
    public void TheFieldIsMeasuredInTheWorld()
    {
        using var run = new TestRuntime();
        var field = Ui.Box(400, 600).As(new GameFieldBoundaries());
        // A box of 400 by 600 measures 4 by 6 here, so a hundred canvas units make one unit of the
        // world.
        Ui.WorldCanvas(0, field).Placed(0, 0, 4);

        Assert.Equal(4, field.GetWidth(), 0.001f);
        Assert.Equal(6, field.GetHeight(), 0.001f);
        Assert.True(Vector3.Distance(new(0, 0, 4), field.GetCenter()) < 0.001f);
    }

    [Fact]
    public void AFloatingScoreStartsOverFromItsPlaceAndEndsInvisible()
    {
        using var run = new TestRuntime();
        var score = Ui.FloatingScore(0);
        score.Object.Spawn();
        score.StartAnimation();
        run.Advance(0.4f);
        var height = score.Text.Object.Position.Z;

        score.StartAnimation();
        run.Advance(0.4f);
        Assert.True(height > 0.5f && score.Text.Alpha > 0.5f);
        // Both heights are read 0.4 s after a start. An animation that went on from where it was
        // would stand higher the second time.
        Assert.Equal(height, score.Text.Object.Position.Z, 0.01f);

        run.Advance(1);
        Assert.Equal((Vector3.Zero, 0f), (score.Text.Object.LocalPosition, score.Text.Alpha));
    }

    [Fact]
    public void ASpotlightLetsThePointerThroughOnlyInItsHole()
    {
        using var run = new TestRuntime();
        // The second button lies 600 units to the left and 1300 below the first, well away from
        // the hole placed on it.
        var (inside, outside) = (Ui.GlyphButton("play").At(200, 500), Ui.GlyphButton("home").At(-400, -800));
        Shown(Ui.Layer(inside, outside, Ui.Spotlight().Out(out var spotlight)));

        spotlight.PlaceMask(inside.Object.Position);
        spotlight.ScaleIn(1);
        run.Advance(1);

        Assert.Equal([inside], Hands.Pressable());
    }

    [Fact]
    public void StarsKeepComingUntilStoppedAndLeaveNothingBehind()
    {
        using var run = new TestRuntime();
        var spawner = Shown(Ui.RisingStars());
        run.Advance(2);
        // A range, since the check is about a steady stream of stars and not about the exact
        // moment of each.
        Assert.InRange(Scenes.FindAll<StarView>().Count, 5, 7);

        spawner.StopSpawning();
        run.Advance(4);
        Assert.Empty(Scenes.FindAll<StarView>());
        // Stars that are gone could still leave tweens running under the spawner's id, so these
        // are checked apart.
        Assert.Empty(Tween.WithId(spawner.StarsTweensId));
    }

    /// <summary>
    /// Puts the node on a canvas, spawns that canvas and hands back the node itself, so a test can
    /// build and keep a widget in one expression.
    /// </summary>
    private static T Shown<T>(T node) where T : INode => node.Tuned(_ => Ui.Canvas(0, node).Object.Spawn());

    private static CountingTimer NewTimer(TestRuntime run)
    {
        // The timer is created from this container, so the routine provider and the signal bus
        // have to be bound before Create.
        run.Runtime.Container.BindInstance<IRoutineProvider>(new SceneObject().Spawn().Add<RoutineProvider>());
        run.Runtime.Container.Bind<SignalBus>();
        return run.Runtime.Container.Create<CountingTimer>();
    }

    private sealed class CountingTimer : InGameEventTimer
    {
        public int Endings { get; private set; }

        protected override void CallTimerEndedCallback()
        {
            // The base call is kept so that the timer ends as it normally would; the count is
            // added to it.
            base.CallTimerEndedCallback();
            Endings++;
        }
    }

    private sealed class CountdownView(InGameEventTimer timer) : TimerView
    {
        protected override InGameEventTimer InGameEventTimer => timer;
    }
}
