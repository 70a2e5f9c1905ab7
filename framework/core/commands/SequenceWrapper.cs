namespace Injection.Extensions.Commands;

/// <summary>One run of a chain; a failure is logged and goes no further.</summary>
internal sealed class SequenceWrapper(DiContainer container, Sequence sequence, object signal)
{
    public async Task Execute()
    {
        try
        {
            sequence.InjectSubCommands(container, new CommandMeta(signal));
            await sequence.Execute();
        }
        catch (Exception error)
        {
            Log.Error($"Error occurred while processing command for signal: {signal.GetType()}. See next log for more details");
            Log.Exception(error);
        }
    }
}
