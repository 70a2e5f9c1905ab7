/*
 * Runs particle systems on the runtime's clock and checks them by picture and by count. The
 * burst's last picture must equal, byte for byte, one captured before it began. The trail is
 * followed through Play, Stop and the time its last particles need to die.
 */
using SkiaSharp;

namespace Zorvat.Tests.Motion;

public sealed class ParticleTests : IDisposable
{
    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_burst_shows_above_its_object_and_then_takes_it_away(bool isOnCanvas)
    {
        new SceneObject().Spawn().Add<Camera>();
        var empty = FrameRenderer.CapturePng(108);
        var emitter = isOnCanvas ? new RectFrame { AnchoredPosition = Screen.Size / 2 } : new SceneObject();
        if (isOnCanvas) emitter.Add<Canvas>();
        emitter.Add(new ParticleSystem { Style = ParticleStyle.Confetti, PlayOnEnable = true, DestroysObject = true });
        emitter.Spawn();
        run.Advance(0.3f);

        using var picture = SKBitmap.Decode(FrameRenderer.CapturePng(108));
        // The capture is 108 wide and 192 high, so the first 108 * 96 pixels are its upper half.
        var (upper, lower) = (picture.Pixels[..(108 * 96)], picture.Pixels[(108 * 96)..]);
        Assert.True(upper.Distinct().Count() > 20);
        Assert.Single(lower.Distinct());

        run.Advance(2);
        Assert.True(emitter.IsDestroyed);
        Assert.Equal(empty, FrameRenderer.CapturePng(108));
    }

    [Fact]
    public void A_trail_runs_until_it_is_stopped_and_then_dies_down()
    {
        var trail = new SceneObject().Spawn().Add(new ParticleSystem { Style = ParticleStyle.Trail });
        trail.Play();
        run.Advance(5);
        trail.Stop();
        run.Step();
        // After five seconds the count is still bounded, because old particles die while new ones
        // come.
        Assert.InRange(trail.Count, 15, 40);
        run.Advance(1);
        Assert.Equal((0, false), (trail.Count, trail.IsPlaying));
    }
}
