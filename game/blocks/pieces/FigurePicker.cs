namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Finds what lies under the pointer in the block modes.</summary>
public sealed class FigurePicker(UlvarLayersProvider layers, AnimationsSettingsData settings)
{
    private const float RayLength = 100;

    /// <summary>The piece under a screen point, or else the one with the nearest cube within a radius of it.</summary>
    public Figure? FigureAt(Vector2 screenPoint, Camera camera, float radius)
    {
        // A press on a button or a window is not meant for the pieces behind it.
        if (UiHitTest.Top(screenPoint) is not null) return null;
        if (Physics.Raycast(camera.ScreenRay(screenPoint), RayLength, layers.FigureLayer) is { } hit)
            return hit.Object.FindInParents<Figure>();
        if (BackgroundAt(screenPoint, camera) is not { } point) return null;
        return Physics.OverlapSphere(point, radius, layers.FigureLayer)
            .MinBy(collider => Vector3.Distance(collider.Object.Position, point))?.Object.FindInParents<Figure>();
    }

    /// <summary>Where a piece is held for a screen point; nowhere when that lies outside the play area.</summary>
    public Vector3? HoldingPointAt(Vector2 screenPoint, Camera camera) =>
        BackgroundAt(screenPoint, camera) is { } point ? GetPositionWithFingerOffset(point) : null;

    public Vector3 GetPositionWithFingerOffset(Vector3 point) =>
        new(point.X + settings.XFigureFromFingerOffset, settings.MoveUpHeight, point.Z + settings.YFigureFromFingerOffset);

    private Vector3? BackgroundAt(Vector2 screenPoint, Camera camera) =>
        Physics.Raycast(camera.ScreenRay(screenPoint), RayLength, layers.BackgroundTransparentLayer)?.Point;
}
