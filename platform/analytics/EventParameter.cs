namespace Corvane.Platform;

/// <summary>A named integer, float or text of a product-analytics event.</summary>
public readonly record struct EventParameter
{
    // The value stays unboxed until it is written out, so that handing a number to the service allocates nothing.
    private readonly long integer;
    private readonly double number;
    private readonly string? text;
    private readonly bool isNumber;

    public EventParameter(string name, long value) => (Name, integer) = (name, value);

    public EventParameter(string name, double value) => (Name, number, isNumber) = (name, value, true);

    public EventParameter(string name, string value) => (Name, text) = (name, value);

    public string Name { get; }

    public object Value => text ?? (isNumber ? (object)number : integer);
}
