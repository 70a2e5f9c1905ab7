namespace Injection.Extensions.Commands;

/// <summary>A step made of other steps.</summary>
public abstract class Executor : ICommand
{
    public bool IsCanceled { get; set; }

    protected List<ICommand> Commands { get; } = [];

    public abstract Task Execute();

    /// <summary>The leaves of the tree, depth first.</summary>
    public IEnumerable<ICommand> GetAllCommands() =>
        Commands.SelectMany(command => command is Executor group ? group.GetAllCommands() : [command]);

    internal void InjectSubCommands(DiContainer container, params object[] extra)
    {
        foreach (var command in GetAllCommands()) container.Inject(command, extra);
    }
}
