namespace Corvane.Saves;

/// <summary>The save components of the run, in the order in which they are loaded and written.</summary>
public interface ISaveablesRegistry
{
    IReadOnlyList<ISaveable> Saveables { get; }

    void Register(ISaveable saveable);
}
