namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Keeps every view that ever registered, in order.</summary>
public sealed class MultipleProvider<T> : IMultipleProvider<T>, IRegistry<T>
{
    private readonly List<T> instances = [];

    public IEnumerable<T> Instances => instances;

    public void Registry(T instance) => instances.Add(instance);
}
