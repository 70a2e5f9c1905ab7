namespace Injection.Extensions.Commands;

/// <summary>Lists the steps of one chain.</summary>
public sealed class BindSignalCommandToBinder<TSignal>(DiContainer container)
{
    private readonly Sequence sequence = new();
    private Binding? subscriber;

    /// <summary>Adds a step that is created anew for every run, with these arguments.</summary>
    public BindSignalCommandToBinder<TSignal> To<TCommand>(params object[] args) where TCommand : ICommand =>
        To(new Single<TCommand>(args));

    /// <summary>Adds a step that fires another signal.</summary>
    public BindSignalCommandToBinder<TSignal> Fire<TNext>() where TNext : notnull, new() => To<SignalWrapper<TNext>>();

    /// <summary>Adds a step that all runs share.</summary>
    public BindSignalCommandToBinder<TSignal> To(ICommand command)
    {
        sequence.Append(command);
        subscriber ??= container.BindInterfaces<SignalCommandWrapper>().WithArguments(typeof(TSignal), sequence).Eager();
        return this;
    }
}
