namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Keeps the views that registered, in order.</summary>
public sealed class MultipleProvider<T> : IMultipleProvider<T>, IRegistry<T>
{
    private readonly List<T> instances = [];

    public IEnumerable<T> Instances => instances;

    public void Registry(T instance)
    {
        // Otherwise every result window of a long sitting would stay in memory.
        instances.RemoveAll(view => view is Component { IsDestroyed: true });
        instances.Add(instance);
    }
}
