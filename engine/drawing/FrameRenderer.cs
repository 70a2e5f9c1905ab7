using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Draws the current frame onto any surface.</summary>
public sealed class FrameRenderer : RuntimeSystem<FrameRenderer>
{
    private readonly DrawOrder order = new();
    private readonly Painter painter = new();
    private int drawnWidth = Screen.Width / 2;

    // From the screen to the window's pixels, as the last frame was drawn there.
    private Matrix3x2? screenToWindow;

    // The frontmost canvas that hid the whole frame when it was last drawn.
    private Canvas? cover;

    /// <summary>Draws the whole screen into a pixel area, and clears the runtime's wish for a redraw.</summary>
    public static void Draw(SKCanvas target, SKRect area)
    {
        Instance.drawnWidth = Math.Max(1, (int)area.Width);
        Instance.screenToWindow = ScreenTo(area);
        Instance.Paint(target, area);
        Runtime.Current.NeedsRedraw = Instance.painter.HasBorrowed;
    }

    /// <summary>
    /// Rasterises on a spare core a large, unsliced picture that is about to be shown at this size on the screen, so
    /// that the frame that first shows it need not.
    /// </summary>
    /// <returns>What ends when the bitmap is made, or has failed; at once before the first frame, which has no size yet.</returns>
    public static Task Prepare(Sprite sprite, Vector2 size) =>
        Instance.screenToWindow is { } toPixels ? Instance.painter.Prepare(sprite, size, toPixels) : Task.CompletedTask;

    /// <summary>The frame as a PNG of the given width.</summary>
    public static byte[] CapturePng(int width = Screen.Width / 2)
    {
        using var frame = Capture(width);
        return frame.EncodePng();
    }

    /// <summary>The current frame, by default at the size of the window, for which every picture is at hand.</summary>
    public static Texture Capture(int? width = null)
    {
        var size = new SKSizeI(width ?? Instance.drawnWidth, (width ?? Instance.drawnWidth) * Screen.Height / Screen.Width);
        return new Texture(Texture.Render(size.Width, size.Height, canvas =>
        {
            Instance.Paint(canvas, SKRect.Create(size));
            if (Instance.painter.HasBorrowed)
                Instance.Paint(canvas, SKRect.Create(size));
        }));
    }

    protected internal override void Shutdown() => painter.Dispose();

    private void Paint(SKCanvas target, SKRect area)
    {
        painter.Begin(target, ScreenTo(area));
        using var whole = painter.Nest();
        target.ResetMatrix();
        target.ClipRect(area);
        order.Collect();
        PaintOrder(target);

        // Large pictures that came into view were left out: one after another they would hold the frame up for long.
        if (painter.RasterisePutOff())
            PaintOrder(target);
    }

    private static Matrix3x2 ScreenTo(SKRect area) =>
        new(area.Width / Screen.Width, 0, 0, -area.Height / Screen.Height, area.Left, area.Bottom);

    private void PaintOrder(SKCanvas target)
    {
        // What the last frame's front cover hid is not drawn; if the cover no longer hides it, the frame starts again.
        var first = cover is null ? 0 : Math.Max(order.IndexOf(cover), 0);
        PaintFrom(first, target);
        if (first > 0 && cover is null)
            PaintFrom(0, target);
    }

    private void PaintFrom(int first, SKCanvas target)
    {
        cover = null;
        if (first == 0)
            target.Clear(Theme.Night.ToSkia());
        var camera = Camera.Active;
        for (var i = first; i < order.Count; i++)
        {
            try
            {
                Paint(order[i], camera);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Paint(Component item, Camera? camera)
    {
        if (item is WorldRenderer renderer && camera is not null)
        {
            painter.Transform = camera.Project(renderer.Object, Vector3.UnitZ);
            renderer.Draw(painter);
        }
        else if (item is Canvas canvas && (camera is not null || !canvas.IsInWorld))
        {
            using var scope = painter.Nest();
            painter.Inherited.Alpha = CanvasGroup.AlphaOf(canvas.Object.Parent);
            PaintTree(canvas.Object, canvas);
        }
    }

    private void PaintTree(SceneObject node, Canvas canvas)
    {
        using var scope = painter.Nest();
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IUiEffect effect and Component { IsRunning: true })
            {
                painter.Transform = canvas.ToScreen(node);
                effect.Apply(painter);
            }
        }

        if (painter.Inherited.Alpha <= 0)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
            {
                painter.Transform = canvas.ToScreen(node);
                graphic.Draw(painter);
                if (graphic is Image image && image.HidesFrame(painter))
                    cover = canvas;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.IsOnParentsCanvas(node.Children[i]))
                PaintTree(node.Children[i], canvas);
        }
    }
}
