namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>How many pieces from the front of a list fit in one row, and how wide they stand with their gaps.</summary>
public readonly record struct RowInfo(int FiguresAmount, float FiguresWidth);

/// <summary>The rectangle in which pieces wait, and where in it their rows and they go, in world units.</summary>
public sealed class RowBoundaries : InjectableViewProvider<RowBoundaries>
{
    private AreaSettingsData settings = null!;

    private float Gap => settings.BetweenFiguresDistance;

    public void Init(AreaSettingsData areaSettings) => settings = areaSettings;

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector3[] GetBoundaries() => Frame.WorldCorners;

    public float GetWidth() => GetBoundaries()[3].X - GetBoundaries()[0].X;

    public float GetHeight() => GetBoundaries()[1].Z - GetBoundaries()[0].Z;

    public float GetMaxX() => GetBoundaries()[2].X;

    public float GetMinX() => GetBoundaries()[0].X + GetWidth();

    public float GetY() => 1;

    public float GetCenterZ() => GetBoundaries()[0].Z + GetHeight() / 2;

    public float GetDistanceBetweenFigures() => GetWidth() * Gap;

    public float GetRowHeight(IEnumerable<Figure> row) =>
        row.Select(figure => figure.FigureBounds.GetHeight()).Append(float.MinValue).Max();

    public float GetFiguresHeight(Figure[] first, Figure[] second) => GetRowHeight(first) + Gap + GetRowHeight(second);

    public float GetZOffset(Figure[] first, Figure[] second) => (GetHeight() - GetFiguresHeight(first, second)) / 2;

    public float GetFirstRowZ(Figure[] first, Figure[] second) =>
        GetBoundaries()[1].Z - GetZOffset(first, second) - GetRowHeight(first) / 2;

    public float GetRowZ(float previousRowZ, Figure[] previousRow, Figure[] row) =>
        previousRowZ - GetRowHeight(previousRow) / 2 - Gap - GetRowHeight(row) / 2;

    /// <summary>The first two rows are centred as one block; any further ones hang below it.</summary>
    public float GetRowZ(Figure[] first, Figure[] second, Figure[] third, int rowIndex) => rowIndex switch
    {
        0 => GetFirstRowZ(first, second),
        1 => GetRowZ(GetFirstRowZ(first, second), first, second),
        _ => GetRowZ(GetRowZ(first, second, third, 1), second, third),
    };

    public float GetZ(Figure[] first, Figure[] second, Figure[] third, int rowIndex, int rowsCount) =>
        rowsCount == 1 ? GetCenterZ() : GetRowZ(first, second, third, rowIndex);

    /// <summary>How far a third row under two tall ones reaches beyond the area's bottom edge, with a hair's breadth to spare.</summary>
    public float GetOverhang(Figure[] first, Figure[] second, Figure[] third) =>
        Math.Max(0, Gap + GetRowHeight(third) + 0.01f - GetZOffset(first, second));

    public RowInfo GetRowInfo(IEnumerable<Figure> figures)
    {
        var row = new RowInfo(0, 0);
        foreach (var figure in figures)
        {
            var width = row.FiguresWidth + figure.FigureBounds.GetWidth() + (row.FiguresAmount > 0 ? Gap : 0);
            if (width >= GetWidth() - settings.RowXOffset) break;
            row = new RowInfo(row.FiguresAmount + 1, width);
        }

        return row;
    }

    public float GetXOffset(Figure[] row) => (GetWidth() - GetRowInfo(row).FiguresWidth) / 2;

    public float GetFirstFigureX(Figure[] row) => GetBoundaries()[0].X + GetXOffset(row) + row[0].FigureBounds.GetWidth() / 2;

    public float GetFigureX(float previousX, Figure previous, Figure figure) =>
        previousX + previous.FigureBounds.GetWidth() / 2 + Gap + figure.FigureBounds.GetWidth() / 2;

    public float GetFigureX(int index) => GetStaticFigureX(index - 1);

    public float GetStaticFigureX(int index) => GetMinX() + GetDistanceBetweenFigures() * index;

    public bool IsOverRow(Vector2 screenPosition) => Frame.Contains(screenPosition);
}
