namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>How a service reaches the view of the scene that is loaded now.</summary>
public interface IProvider<out T>
{
    /// <summary>None before the first view registers; a view of an unloaded scene stays until the next one does.</summary>
    T? Instance { get; }
}

/// <summary>How a service reaches all views of a kind, the destroyed ones among them.</summary>
public interface IMultipleProvider<out T>
{
    IEnumerable<T> Instances { get; }
}

/// <summary>Where a view makes itself known.</summary>
public interface IRegistry<in T>
{
    void Registry(T instance);
}
