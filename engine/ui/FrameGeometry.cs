namespace Corvane.Engine;

/// <summary>Where a UI rectangle lies on the screen, whichever kind of canvas holds it.</summary>
public static class FrameGeometry
{
    /// <summary>The screen area that the rectangle covers.</summary>
    public static Rect ScreenRect(this RectFrame frame) => frame.ScreenRect(frame.Rect);

    /// <summary>The screen area that a part of the rectangle covers, given in the rectangle's own units.</summary>
    public static Rect ScreenRect(this RectFrame frame, Rect rect)
    {
        var matrix = ToScreen(frame);
        var size = Vector2.Abs(Vector2.TransformNormal(new(rect.Width, 0), matrix))
            + Vector2.Abs(Vector2.TransformNormal(new(0, rect.Height), matrix));
        return Rect.Around(Vector2.Transform(rect.Center, matrix), size);
    }

    /// <summary>A screen point in the rectangle's own units; not a number when the rectangle is scaled to nothing.</summary>
    public static Vector2 FromScreen(this RectFrame frame, Vector2 point) =>
        Matrix3x2.Invert(ToScreen(frame), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    public static bool Contains(this RectFrame frame, Vector2 screenPoint) => frame.Rect.Contains(frame.FromScreen(screenPoint));

    private static Matrix3x2 ToScreen(RectFrame frame) =>
        frame.FindInParents<Canvas>()?.ToScreen(frame) ?? Canvas.Flatten(frame.WorldMatrix);
}
