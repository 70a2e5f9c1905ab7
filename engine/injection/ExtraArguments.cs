namespace Corvane.Engine;

/// <summary>Objects handed to one creation or injection; they match by type, in order, ahead of any binding.</summary>
internal sealed class ExtraArguments(object[] values)
{
    public static readonly ExtraArguments None = new([]);

    private readonly bool[] taken = new bool[values.Length];

    public static ExtraArguments Of(object[] values) => values.Length == 0 ? None : new(values);

    public object? Take(Dependency dependency)
    {
        object? takenBefore = null;
        for (var i = 0; i < values.Length; i++)
        {
            if (!dependency.Contract.IsInstanceOfType(values[i])) continue;
            if (!taken[i])
            {
                taken[i] = true;
                return values[i];
            }

            takenBefore ??= values[i];
        }

        // A class and its base class may both ask for the same signal, but an optional parameter keeps its default.
        return dependency.IsOptional ? null : takenBefore;
    }
}
