namespace Injection.Extensions.Commands;

/// <summary>A step that creates a new command each time a run reaches it, and offers it the signal.</summary>
public sealed class Single<T>(params object[] extraArgs) : ICommand where T : ICommand
{
    public bool IsCanceled { get; private set; }

    public object[] ExtraArgs => [.. extraArgs, Meta.Signal, Meta];

    [Inject] private DiContainer Container { get; set; } = null!;

    // Steps are shared by all runs of a chain, so a run that is still waiting goes on with the newest fire's signal.
    [Inject] private CommandMeta Meta { get; set; } = null!;

    public async Task Execute()
    {
        var command = CreateCommand();
        await command.Execute();
        IsCanceled = command.IsCanceled;
    }

    private ICommand CreateCommand()
    {
        var extra = ExtraArgs;
        var command = Container.Create<T>(extra);
        if (command is Executor group) group.InjectSubCommands(Container, extra);
        return command;
    }
}
