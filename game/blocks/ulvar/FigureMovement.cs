/*
 * Carries a drag from pick-up to following the pointer. TryGetFigure leaves choosing and lifting
 * to the selector and hands it RefreshHologram to run on each lift step; MoveFigure then moves
 * whatever piece the selector holds.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Keeps the held Ulvar piece under the pointer, and its hologram where it would land.</summary>
public sealed class FigureMovement(FigureSelector selector, FigurePicker picker, UlvarLayersProvider layers)
{
    public void TryGetFigure(DragInfo drag, Camera camera, float radius) =>
        selector.TryGetFigure(drag.StartPosition, camera, radius, RefreshHologram);

    public void MoveFigure(DragInfo drag, Camera camera)
    {
        if (selector.SelectedFigure is not { } figure || picker.HoldingPointAt(drag.CurrentPosition, camera) is not { } point) return;
        // Must precede the next line, because HeldPositionOf computes from TargetPosition.
        selector.TargetPosition = point;
        figure.Object.Position = selector.HeldPositionOf(figure);
        RefreshHologram();
    }

    private void RefreshHologram()
    {
        if (selector.SelectedFigure is { } figure) figure.SnapHologram(figure.CanBePutInHole(layers.GridLayer));
    }
}
