namespace Corvane.Saves;

/// <summary>A reason not to save.</summary>
public enum SaveBlockingContext
{
    Initial,
    Tutorial,
    Reloading,
    Debug,

    /// <summary>The save file would not load and could not be copied aside, so it must not be replaced.</summary>
    Damaged,
}

/// <summary>Whether a blocker is added or taken away.</summary>
public enum SaveBehaviour { SaveDisabled, SaveEnabled }

/// <summary>The reasons that keep saves from being written; a reason added twice must be taken away twice.</summary>
public interface ISaveContext
{
    bool IsBlocked { get; }
    IReadOnlyList<SaveBlockingContext> SaveBlockers { get; }

    void ApplyBehaviour(SaveBehaviour behaviour, SaveBlockingContext context);
}

/// <inheritdoc/>
public sealed class SaveContext : ISaveContext
{
    private readonly List<SaveBlockingContext> blockers = [SaveBlockingContext.Initial];

    public bool IsBlocked => blockers.Count > 0;
    public IReadOnlyList<SaveBlockingContext> SaveBlockers => blockers;

    public void ApplyBehaviour(SaveBehaviour behaviour, SaveBlockingContext context)
    {
        if (behaviour == SaveBehaviour.SaveDisabled) blockers.Add(context);
        else if (!blockers.Remove(context)) Log.Error($"trying to remove {context} blocking context when it wasn't blocking!");
    }
}
