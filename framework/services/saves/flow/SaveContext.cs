/*
 * Holds the blockers as a list that allows repeats, and saving is open only while that list is
 * empty.
 */
namespace Corvane.Saves;

/// <inheritdoc/>
public sealed class SaveContext : ISaveContext
{
    /// <summary>
    /// Starts blocked, so SaveScheduler writes nothing until Initial is taken away.
    /// </summary>
    private readonly List<SaveBlockingContext> blockers = [SaveBlockingContext.Initial];

    public bool IsBlocked => blockers.Count > 0;
    public IReadOnlyList<SaveBlockingContext> SaveBlockers => blockers;

    public void ApplyBehaviour(SaveBehaviour behaviour, SaveBlockingContext context)
    {
        if (behaviour == SaveBehaviour.SaveDisabled) blockers.Add(context);
        else if (!blockers.Remove(context)) Log.Error($"trying to remove {context} blocking context when it wasn't blocking!");
    }
}
