/*
 * Splits the bottles into rows, finds one scale that fits both the row height and the row width,
 * and centres each row on the field.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Where the middles of the bottles lie, and by how much all of them must shrink to fit.</summary>
public sealed record BottleLayout(float Scale, List<Vector2> Centers)
{
    public static BottleLayout Of(SortLevelSetupConfig config, Rect field, int count, Vector2 bottleSize)
    {
        var setUp = config.GetLineSetUp(count);
        var rows = setUp.LinesCount;
        // Rounds up: seven bottles in two rows make rows of four and three.
        var perRow = (count + rows - 1) / rows;
        // Gaps also stand at both ends: a width of 10 with gaps of 0.4 leaves four bottles 2 each.
        var widest = (field.Width - config.MinimalGapBetweenBottlesInLine * (perRow + 1)) / perRow;
        var scale = Math.Min(1, Math.Min(setUp.OneLineHeightInPercents * field.Height / bottleSize.Y, widest / bottleSize.X));
        // Negative, so later rows lie lower.
        var step = new Vector2(field.Width / perRow, -(config.GetOneLineHeight(rows) + config.GetBetweenLinesGap(rows)) * field.Height);

        Vector2 CenterOf(int index)
        {
            var (row, column) = Math.DivRem(index, perRow);
            var inRow = Math.Min(perRow, count - row * perRow);
            // Three bottles in a row sit at -1, 0 and 1 steps from the middle.
            return field.Center + step * new Vector2(column - (inRow - 1) / 2f, row - (rows - 1) / 2f);
        }

        return new(scale, [.. Enumerable.Range(0, count).Select(CenterOf)]);
    }
}
