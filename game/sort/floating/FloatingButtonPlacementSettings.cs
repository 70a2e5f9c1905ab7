namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The size of a button that floats beside the bottles, and the places it may take, best first.</summary>
public abstract class FloatingButtonPlacementSettings : SettingsAsset
{
    public Vector2 ButtonSize { get; init; }

    /// <summary>Added to the width and the height when looking for a free place.</summary>
    public float ButtonOutline { get; init; }

    public float OffsetFromSortBottleTop { get; init; }
    public List<GameViewElementPlacement> Placements { get; init; } = [];

    /// <summary>
    /// The first place that covers neither the bottles' point of its corner nor an obstacle; all from the canvas's middle.
    /// </summary>
    public (Vector2? Position, Corner? Corner) Choose(IReadOnlyDictionary<Corner, Vector2> cornerPoints, IReadOnlyList<Rect> obstacles)
    {
        foreach (var (corner, offset) in Placements)
        {
            var point = cornerPoints.GetValueOrDefault(corner);
            if (point == Vector2.Zero) continue;

            var center = offset + DirectionOf(corner) * (Screen.Size - ButtonSize) / 2;
            var area = Rect.Around(center, ButtonSize + new Vector2(ButtonOutline));
            Log.Info($"{center} {area.Contains(point)} {point}");
            if (!area.Contains(point) && !obstacles.Any(area.Overlaps)) return (center, corner);
        }

        return default;
    }

    private static Vector2 DirectionOf(Corner corner) =>
        new(corner is Corner.UpperLeft or Corner.LowerLeft ? -1 : 1, corner is Corner.UpperLeft or Corner.UpperRight ? 1 : -1);
}

/// <summary>A place for a button: the offset of its matching corner from a corner of the canvas.</summary>
public sealed record GameViewElementPlacement(Corner Corner, Vector2 Position);

/// <summary>A corner of the screen.</summary>
public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }
