/*
 * Compares what CsvReader makes of a text with its cells joined by "|" and its records by " / ":
 * trailing empty cells and blank records vanish, and an unclosed quote costs the record it is in.
 */
namespace Zorvat.Tests.Services;

public sealed class CsvReaderTests
{
    [Theory]
    [InlineData("a,b\r\nc,d\re,f\n", "a|b / c|d / e|f")]
    [InlineData("k,\"x, \"\"y\"\"\",z", "k|x, \"y\"|z")]
    [InlineData("k,\"two\r\nlines\",z", "k|two\nlines|z")]
    [InlineData("k,,b,,\n\n,,,\nj,\"\",", "k||b / j")]
    [InlineData("k,a \"b\" c", "k|a \"b\" c")]
    [InlineData("k,v\nj,\"never closed\nm,n", "k|v")]
    public void SplitsRecordsIntoCells(string csv, string expected) =>
        Assert.Equal(expected, string.Join(" / ", new CsvReader().Read(csv).Select(cells => string.Join('|', cells))));
}
