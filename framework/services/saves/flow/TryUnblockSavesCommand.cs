namespace Corvane.Saves.Flow;

/// <summary>Allows saving, now that the components hold the loaded progress.</summary>
public sealed class TryUnblockSavesCommand(ISaveContext saveContext) : Command
{
    public override Task Execute()
    {
        saveContext.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Initial);
        return Task.CompletedTask;
    }
}
