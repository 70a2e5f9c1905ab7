namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Keeps the view that registered last.</summary>
public class Provider<T> : IProvider<T>, IRegistry<T>
{
    public T? Instance { get; private set; }

    public void Registry(T instance) => Instance = instance;
}
