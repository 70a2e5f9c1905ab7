namespace Injection.Extensions.Commands;

/// <summary>Starts its steps together and waits for all; it is cancelled if any is, and fails as the first listed one did.</summary>
public class Parallel : Executor
{
    public override async Task Execute()
    {
        // Each start is wrapped in a task, so that a step which throws at once does not keep the others from starting.
        var runs = Commands.ConvertAll(async command => await command.Execute());
        await Task.WhenAll(runs).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        foreach (var run in runs) await run;
        IsCanceled = Commands.Exists(command => command.IsCanceled);
    }

    public Parallel Add<T>(params object[] args) where T : ICommand => Add(new Single<T>(args));

    public Parallel Add(ICommand command)
    {
        Commands.Add(command);
        return this;
    }
}
