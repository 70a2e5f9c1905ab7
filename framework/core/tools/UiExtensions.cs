namespace OnvaleGames.Tools;

/// <summary>Screen points on a canvas, and distances that follow the display's density.</summary>
public static class UiExtensions
{
    private const float ReferenceDpi = 200;

    /// <summary>A screen point in canvas units, from the canvas's centre.</summary>
    public static Vector2 CanvasPoint(this RectFrame canvas, Vector3 screenPoint) =>
        (screenPoint.AsVector2() / Screen.Size - new Vector2(0.5f)) * canvas.Size;

    public static float GetDPI() => Screen.Dpi;

    public static float GetScale() => GetDPI() is > 0 and var dpi ? ReferenceDpi / dpi : 1;

    public static Vector3 GetPositionWithOffset(this Vector3 position, float offset) => position + Vector3.UnitY * (GetScale() * offset);
}
