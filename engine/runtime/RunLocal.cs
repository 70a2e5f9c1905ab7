namespace Corvane.Engine;

/// <summary>One value of a type for each run, for static conveniences that must not keep it in a static field.</summary>
public static class RunLocal<T> where T : class
{
    public static T Value
    {
        get => Holder.Value ?? throw new InvalidOperationException($"No {typeof(T).Name} has been set in this run.");
        set => Holder.Value = value;
    }

    private static Slot Holder => Runtime.Current.System<Slot>();

    private sealed class Slot : RuntimeSystem
    {
        public T? Value { get; set; }
    }
}
