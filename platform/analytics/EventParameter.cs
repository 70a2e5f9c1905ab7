namespace Corvane.Platform;

/// <summary>A named integer, float or text of a product-analytics event.</summary>
public readonly record struct EventParameter
{
    // The value stays unboxed until it is written out, so that handing a number to the service allocates nothing.
    private readonly long integer;
    private readonly double number;
    private readonly string? text;
    private readonly Kind kind;

    public EventParameter(string name, long value) => (Name, integer, kind) = (name, value, Kind.Integer);

    public EventParameter(string name, double value) => (Name, number, kind) = (name, value, Kind.Number);

    public EventParameter(string name, string value) => (Name, text, kind) = (name, value, Kind.Text);

    public string Name { get; }

    public object? Value => kind switch
    {
        Kind.Integer => integer,
        Kind.Number => number,
        _ => text,
    };

    private enum Kind : byte
    {
        None,
        Integer,
        Number,
        Text,
    }
}
