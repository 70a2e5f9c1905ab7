namespace Corvane.Localization.Csv;

/// <summary>The marks that give a CSV text its structure.</summary>
public sealed record CsvConfig(char Delimiter, string NewLineMark, char QuotationMark)
{
    public static CsvConfig Default => new(',', "\r\n", '"');
}
