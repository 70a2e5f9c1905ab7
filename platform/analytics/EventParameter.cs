namespace Corvane.Platform;

/// <summary>A named integer, float or text of a product-analytics event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
