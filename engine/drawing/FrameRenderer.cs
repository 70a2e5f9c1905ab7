using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Draws the current frame onto any surface; onto a window's kept picture, only where it changed.</summary>
public sealed class FrameRenderer : RuntimeSystem<FrameRenderer>
{
    private readonly DrawOrder order = new();
    private readonly Painter painter = new();
    private int drawnWidth = Screen.Width / 2;

    // From the screen to the window's pixels, as the last frame was drawn there.
    private Matrix3x2? screenToWindow;

    // The frontmost canvas that hid the whole frame when it was last drawn.
    private Canvas? cover;

    // The kept picture that the last drawing went to, and the camera that it was seen through.
    private (nint Pixels, SKRect Area) kept;
    private Camera? keptCamera;

    // Whether the frame being painted was surveyed first, and then where it changed, if only that is painted.
    private bool isSurveyed;
    private Damage? changed;

    // What the survey found that must be painted whole, wherever it meets the changed parts.
    private readonly List<Drawable> drawnWhole = [];

    // What was painted with a stand-in for the bitmap that it is painted with from the next drawing on.
    private readonly List<Drawable> drawnStandingIn = [];

    /// <summary>
    /// Draws the screen into a pixel area, and clears the runtime's wish for a redraw. On a picture that keeps its pixels
    /// from one drawing to the next, as a window's do, only what changed since the last drawing there is drawn again.
    /// </summary>
    /// <param name="keptPixels">The address of the pixels of such a picture; new ones start from a whole frame.</param>
    /// <returns>The parts of the area that were drawn, or none when the whole of it was.</returns>
    public static IReadOnlyList<SKRectI>? Draw(SKCanvas target, SKRect area, nint keptPixels = 0)
    {
        var renderer = Instance;
        var runtime = Runtime.Current;
        renderer.drawnWidth = Math.Max(1, (int)area.Width);
        renderer.screenToWindow = ScreenTo(area);
        if (keptPixels == 0)
        {
            renderer.Paint(target, area, surveys: false, null);
            runtime.NeedsRedraw = renderer.painter.HasBorrowed;
            return null;
        }

        var damage = runtime.Damage;
        var camera = Camera.Active;
        var isWhole = runtime.WantsWholeFrame || (keptPixels, area) != renderer.kept || camera != renderer.keptCamera
            || camera is not null && damage.HasChanged(camera.Object);
        (renderer.kept, renderer.keptCamera) = ((keptPixels, area), camera);
        renderer.Paint(target, area, surveys: true, isWhole ? null : damage);
        var drawn = isWhole ? null : Within(damage.Parts, SKRectI.Ceiling(area));
        renderer.MarkCovered(damage.Drawing);
        runtime.NeedsRedraw = false;
        damage.Drawn();

        // What borrowed a bitmap near its size is drawn again, sharper, in the next frame.
        if (renderer.painter.HasBorrowed)
        {
            runtime.HasChanges = true;
            foreach (var part in drawn ?? [SKRectI.Ceiling(area)])
                damage.Add(part);
        }

        // And what stood in for a bitmap, with it, so that the picture shows what a whole frame would.
        foreach (var drawable in renderer.drawnStandingIn)
        {
            runtime.HasChanges = true;
            damage.Add(drawable.DrawnBounds);
        }

        renderer.drawnStandingIn.Clear();
        return drawn;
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
            Instance.Paint(canvas, SKRect.Create(size), surveys: false, null);
            if (Instance.painter.HasBorrowed)
                Instance.Paint(canvas, SKRect.Create(size), surveys: false, null);
        }));
    }

    protected internal override void Shutdown() => painter.Dispose();

    private static SKRectI[] Within(IReadOnlyList<SKRectI> parts, SKRectI area)
    {
        var within = new List<SKRectI>(parts.Count);
        foreach (var part in parts)
        {
            if (SKRectI.Intersect(part, area) is { IsEmpty: false } inside)
                within.Add(inside);
        }

        return [.. within];
    }

    /// <param name="surveys">Whether the picture is kept, so that where each drawable paints is found and noted first.</param>
    /// <param name="damage">Where the kept picture changed, when only that is painted again.</param>
    private void Paint(SKCanvas target, SKRect area, bool surveys, Damage? damage)
    {
        painter.Begin(target, ScreenTo(area));
        using var whole = painter.Nest();
        target.ResetMatrix();
        target.ClipRect(area);
        order.Collect();
        if (surveys)
        {
            drawnWhole.Clear();
            Survey(Runtime.Current.Damage, measuresAll: damage is null);
            if (damage is { Parts.Count: 0 })
                return;
            damage?.Hold(drawnWhole);
            damage?.PrepareClip();
        }

        (isSurveyed, changed) = (surveys, damage);
        PaintOrder(target);

        // Large pictures that came into view were left out: one after another they would hold the frame up for long.
        if (painter.RasterisePutOff())
            PaintOrder(target);
        (isSurveyed, changed) = (false, null);
    }

    private static Matrix3x2 ScreenTo(SKRect area) =>
        new(area.Width / Screen.Width, 0, 0, -area.Height / Screen.Height, area.Left, area.Bottom);

    private void PaintOrder(SKCanvas target)
    {
        // What the last frame's front cover hid is not drawn; if the cover no longer hides it, the frame starts again.
        var first = FirstShown();
        PaintFrom(first, target);
        if (first > 0 && cover is null)
            PaintFrom(0, target);
    }

    private int FirstShown() => cover is null ? 0 : Math.Max(order.IndexOf(cover), 0);

    /// <summary>What the cover hid cannot show until the cover changes, so that its changes ask for no drawing till then.</summary>
    private void MarkCovered(int drawing)
    {
        for (var i = FirstShown() - 1; i >= 0; i--)
            order[i].Object.CoveredIn = drawing;
    }

    private void PaintFrom(int first, SKCanvas target)
    {
        // A surveyed frame found its cover before it was painted, unclipped.
        if (!isSurveyed)
            cover = null;
        if (first == 0)
        {
            var saved = target.Save();
            changed?.ClipTo(target);
            target.Clear(Theme.Night.ToSkia());
            target.RestoreToCount(saved);
        }

        var camera = Camera.Active;
        for (var i = first; i < order.Count; i++)
        {
            try
            {
                Visit(order[i], camera, Runtime.Current.Damage, isSurveying: false);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>
    /// Goes through the frame without painting: finds its cover, and where each drawable that changed, or was not drawn
    /// last time, now paints, which is damage as well as where it painted before.
    /// </summary>
    private void Survey(Damage damage, bool measuresAll)
    {
        var first = FirstShown();
        SurveyFrom(first, damage, measuresAll);
        if (first > 0 && cover is null)
            SurveyFrom(0, damage, measuresAll);
    }

    private void SurveyFrom(int first, Damage damage, bool measuresAll)
    {
        cover = null;
        var camera = Camera.Active;
        for (var i = first; i < order.Count; i++)
        {
            // One that fails is reported when it is painted.
            try
            {
                Visit(order[i], camera, damage, isSurveying: true, measuresAll);
            }
            catch (Exception)
            {
            }
        }
    }

    private void Visit(Component item, Camera? camera, Damage damage, bool isSurveying, bool measuresAll = false)
    {
        if (item is WorldRenderer renderer && camera is not null)
        {
            painter.Transform = camera.Project(renderer.Object, Vector3.UnitZ);
            if (isSurveying)
                Survey(renderer, damage, measuresAll || damage.HasChanged(renderer.Object));
            else if (changed?.Touches(renderer.DrawnBounds) ?? true)
                Paint(renderer);
        }
        else if (item is Canvas canvas && (camera is not null || !canvas.IsInWorld))
        {
            using var scope = painter.Nest();
            painter.Inherited.Alpha = CanvasGroup.AlphaOf(canvas.Object.Parent);
            var hasChanged = isSurveying && (measuresAll || damage.HasChanged(canvas.Object));
            VisitTree(canvas.Object, canvas, damage, isSurveying, hasChanged);
        }
    }

    private void VisitTree(SceneObject node, Canvas canvas, Damage damage, bool isSurveying, bool hasChanged)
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
            if (node.Components[i] is not Graphic { IsRunning: true } graphic)
                continue;
            painter.Transform = canvas.ToScreen(node);
            if (isSurveying)
                Survey(graphic, damage, hasChanged);
            else if (changed?.Touches(graphic.DrawnBounds) ?? true)
                Paint(graphic);
            if ((isSurveying || !isSurveyed) && graphic is Image image && image.HidesFrame(painter))
                cover = canvas;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (Canvas.IsOnParentsCanvas(child))
                VisitTree(child, canvas, damage, isSurveying, hasChanged || isSurveying && child.ChangedIn == damage.Drawing);
        }
    }

    private void Paint(Drawable drawable)
    {
        // Clipped after what holds it, so that a round clip above it is worked out as in a whole frame.
        if (changed is null)
        {
            drawable.Draw(painter);
        }
        else
        {
            using var scope = painter.Nest();
            changed.ClipTo(painter.Canvas);
            drawable.Draw(painter);
        }

        if (painter.TakeStandIn() && isSurveyed)
            drawnStandingIn.Add(drawable);
    }

    private void Survey(Drawable drawable, Damage damage, bool hasChanged)
    {
        if (hasChanged || drawable.DrawnIn != damage.Drawing - 1)
        {
            painter.BeginMeasure();
            try
            {
                drawable.Draw(painter);
            }
            finally
            {
                (drawable.DrawnBounds, drawable.IsDrawnWhole) = painter.EndMeasure();
            }

            damage.Add(drawable.DrawnBounds);
        }

        if (drawable.IsDrawnWhole)
            drawnWhole.Add(drawable);
        drawable.DrawnIn = damage.Drawing;
    }
}
