/*
 * Drives a UI fade, a scale punch, a stored on/off switch and a confetti burst on a test runtime
 * whose time moves only when a test advances it. The test framework makes a new instance of the
 * class for each test, so every test gets its own runtime and panel, and Dispose ends the runtime
 * afterwards. A test starts an effect, moves time on with Advance, Step or Await, then checks the
 * state at that moment.
 */
namespace Zorvat.Tests.Motion;

public sealed class UiComponentTests : IDisposable
{
    /// <summary>
    /// Field initializers run in written order, so the runtime exists before the panel is spawned.
    /// </summary>
    private readonly TestRuntime run = new();
    private readonly SceneObject panel = new RectFrame().Spawn();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Fades_switch_the_object_unless_their_completion_is_replaced()
    {
        var group = panel.Add(new CanvasGroup { Alpha = 0 });
        group.FadeOut(1);
        run.Advance(0.5f);
        // Alpha was set to 0, yet half way through the fade it reads 0.25: the fade begins from a
        // visible state, and it is eased, since a straight line from 1 would give 0.5.
        Assert.Equal(0.25f, group.Alpha, 2);
        run.Advance(0.5f);
        Assert.False(panel.IsActive);

        run.Await(group.FadeIn(0.1f).AsTask());
        Assert.Equal((true, 1), (panel.IsActive, group.Alpha));
        // Replacing the completion with null takes away the step that switches the object off, so
        // the panel ends active though its alpha is 0.
        run.Await(group.FadeOut(0.1f).OnComplete(null).AsTask());
        Assert.Equal((true, 0), (panel.IsActive, group.Alpha));
    }

    [Fact]
    public void A_punch_takes_over_from_a_running_tween()
    {
        panel.TweenScale(5, 2);
        run.Advance(0.5f);
        panel.Punch();
        run.Advance(0.15f);
        Assert.Equal(1.2f, panel.LocalScale.X, 2);
        // The scale tween was still running when the punch came. Waiting this long and landing on
        // exactly one shows that it no longer pulls on the scale.
        run.Advance(2);
        Assert.Equal(Vector3.One, panel.LocalScale);
    }

    [Fact]
    public void A_switcher_remembers_its_choice_across_a_restart()
    {
        var (button, item) = Switcher();
        Assert.True(item.IsActive);
        button.Click();
        Assert.False(item.IsActive);
        run.Restart();
        Assert.False(Switcher().Item.IsActive);

        (Button Button, SceneObject Item) Switcher()
        {
            // Both objects are new on each call, so after the restart the shared id "Hud" is what
            // ties the second switcher to the choice made by the first.
            var (host, switched) = (new RectFrame().Spawn(), new SceneObject().Spawn());
            var control = host.Add<Button>();
            host.Add(new EnableSwitcher { Id = "Hud", ListToSwitch = [switched] });
            // The step lets the switcher start before its button is clicked or its item is read.
            run.Step();
            return (control, switched);
        }
    }

    [Fact]
    public void Confetti_rises_falls_at_its_terminal_speed_fades_and_is_gone_after_seven_seconds()
    {
        panel.Position = new(540, 500, 0);
        panel.Add<ConfettiEffectGUI>().StartConfetti();
        var pieces = panel.FindAllInChildren<ConfettiPiece>();
        Assert.Equal(20, pieces.Count);
        run.Step();
        Assert.All(pieces, piece => Assert.InRange(piece.Object.Position.Y, 508.6f, 514.8f));
        run.Advance(3.5f);
        Assert.All(pieces, piece => Assert.Equal((3, 0.5), (piece.Velocity.Y, Math.Round(piece.Get<Image>().Alpha, 2))));
        // With the earlier 3.5 seconds this makes 7.1, just past the lifetime of seven.
        run.Advance(3.6f);
        Assert.Empty(panel.Children);
    }
}
