namespace Corvane.Utils.Extensions;

/// <summary>Conversions between the world, the screen and UI rectangles, through the main camera.</summary>
public static class CameraExtensions
{
    public static Vector2 ToScreenPoint(this Vector3 worldPoint) => Camera.Main.WorldToScreen(worldPoint);

    /// <summary>A screen point in the rectangle's own units; (0, 0) for a rectangle that is scaled to nothing.</summary>
    public static Vector2 ScreenPointToLocalPoint(this RectFrame frame, Vector2 screenPoint) => CanvasPoint(frame, new(screenPoint, 0));

    /// <summary>Where a world object shows on a canvas, from the canvas's centre.</summary>
    public static Vector3 GetScreenPosition(this SceneObject target, Canvas canvas, Camera camera) =>
        new(UiExtensions.CanvasPoint(canvas.Frame, new(camera.WorldToScreen(target.Position), 0)), 0);

    /// <summary>The point of the rectangle's plane in front of whatever collider lies under the screen position, if any does.</summary>
    public static Vector3? ScreenPointToRectPoint(this Vector2 screenPoint, RectFrame frame) =>
        TouchUtils.HitPoint(screenPoint, LayerMask.All) is { } hit
            ? frame.ToWorld(new(frame.ScreenPointToLocalPoint(hit.ToScreenPoint()), 0))
            : null;

    /// <summary>The point moved <paramref name="length"/> units towards the camera.</summary>
    public static Vector3 ZoomToCamera(this Vector3 point, float length)
    {
        var toCamera = Camera.Main.Object.Position - point;
        return toCamera.Length() > 0.00001f ? point + Vector3.Normalize(toCamera) * length : point;
    }

    /// <inheritdoc cref="ScreenPointToLocalPoint"/>
    public static Vector2 CanvasPoint(this SceneObject frame, Vector3 screenPoint)
    {
        var canvas = frame.FindInParents<Canvas>() ?? throw new InvalidOperationException($"\"{frame.Name}\" is on no canvas.");
        return Matrix3x2.Invert(canvas.ToScreen(frame), out var toLocal)
            ? Vector2.Transform(screenPoint.AsVector2(), toLocal)
            : Vector2.Zero;
    }
}
