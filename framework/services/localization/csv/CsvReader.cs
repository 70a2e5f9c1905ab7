/*
 * Works in two stages: Records joins the lines that belong together, and Cells cuts each record at
 * the delimiters. The cell readers share the position "at" by reference, and each leaves it at the
 * start of the next cell. Reading is lazy, so the text is parsed only as the caller enumerates the
 * result.
 */
using System.Text;

namespace Corvane.Localization.Csv;

/// <summary>Splits a CSV text into records, dropping trailing empty cells and records that hold nothing.</summary>
public sealed class CsvReader(CsvConfig? config = null)
{
    private readonly CsvConfig config = config ?? CsvConfig.Default;

    public IEnumerable<string[]> Read(string csvFileContents) => Records(csvFileContents).Select(Cells).Where(cells => cells.Length > 0);

    private static IEnumerable<string> Records(string text)
    {
        using var reader = new StringReader(text);
        string? record = null;
        while (reader.ReadLine() is { } line)
        {
            // ReadLine removes the line break, so a break inside a quoted cell comes back as "\n",
            // whichever kind the text had.
            record = record is null ? line : $"{record}\n{line}";
            // An odd number of marks means that a quoted cell is still open; an escaped mark is
            // written as two and leaves the parity alone.
            var endsInsideQuotes = record.AsSpan().Count('"') % 2 == 1;
            if (endsInsideQuotes) continue;

            yield return record;
            record = null;
        }
    }

    private string[] Cells(string record)
    {
        List<string> cells = [];
        for (var at = 0; at < record.Length;)
            cells.Add(record[at] == config.QuotationMark ? QuotedCell(record, ref at) : PlainCell(record, ref at));

        // "a,,b,," becomes a, empty, b: gaps inside stay, so columns keep their index. With
        // nothing but empty cells the index is -1, Take(0) gives an empty array, and Read drops
        // the record.
        return [.. cells.Take(cells.FindLastIndex(cell => cell.Length > 0) + 1)];
    }

    private string PlainCell(string record, ref int at)
    {
        var end = record.IndexOf(config.Delimiter, at);
        var cell = end < 0 ? record[at..] : record[at..end];
        at += cell.Length + 1;
        return cell;
    }

    /// <summary>
    /// In "a""b",c the second mark is followed by a third, which is appended as a plain character;
    /// the mark before the comma ends the cell, giving a"b.
    /// </summary>
    private string QuotedCell(string record, ref int at)
    {
        var cell = new StringBuilder();
        for (at++; at < record.Length; at++)
        {
            // A mark closes the cell before a delimiter or the end; elsewhere it escapes the next character.
            if (record[at] == config.QuotationMark && (++at == record.Length || record[at] == config.Delimiter)) break;
            cell.Append(record[at]);
        }

        // The loop stopped on the delimiter or at the end of the record, so this steps over the
        // delimiter.
        at++;
        return cell.ToString();
    }
}
