namespace Injection.Extensions.Commands;

/// <summary>Lets an installer bind chains of commands to signals.</summary>
public static class SignalCommandExtensions
{
    /// <summary>Starts a new chain; the chains of one signal start in the order in which they were bound.</summary>
    public static BindSignalCommandToBinder<TSignal> BindSignalToCommand<TSignal>(this DiContainer container) => new(container);
}
