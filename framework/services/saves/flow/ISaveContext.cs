namespace Corvane.Saves;

/// <summary>The reasons that keep saves from being written; a reason added twice must be taken away twice.</summary>
public interface ISaveContext
{
    bool IsBlocked { get; }
    IReadOnlyList<SaveBlockingContext> SaveBlockers { get; }

    void ApplyBehaviour(SaveBehaviour behaviour, SaveBlockingContext context);
}
