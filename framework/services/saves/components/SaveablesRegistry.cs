/*
 * Keeps components in registration order, which Saver follows both when loading and when writing.
 */
namespace Corvane.Saves;

/// <inheritdoc/>
public sealed class SaveablesRegistry : ISaveablesRegistry
{
    private readonly List<ISaveable> saveables = [];

    public IReadOnlyList<ISaveable> Saveables => saveables;

    public void Register(ISaveable saveable) => saveables.Add(saveable);
}
