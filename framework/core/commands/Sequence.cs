/*
 * Keeps an ordered list of steps and awaits them one by one. Append, Prepend and the typed forms
 * end in Insert, while Join extends the last entry or replaces it with a Parallel.
 */
namespace Injection.Extensions.Commands;

/// <summary>Runs its steps one after another, up to the first that is cancelled.</summary>
public class Sequence : Executor
{
    public override async Task Execute()
    {
        // Changing the list while a run awaits a step makes this loop throw when it moves on.
        foreach (var command in Commands)
        {
            await command.Execute();
            // Overwritten after every step, which also clears what an earlier run left behind.
            IsCanceled = command.IsCanceled;
            if (IsCanceled) return;
        }
    }

    public Sequence Append(ICommand command) => Insert(command, Commands.Count);

    public Sequence Append<T>(params object[] args) where T : ICommand => Append(new Single<T>(args));

    public Sequence Prepend(ICommand command) => Insert(command, 0);

    public Sequence Prepend<T>(params object[] args) where T : ICommand => Prepend(new Single<T>(args));

    public Sequence Insert<T>(int index, params object[] args) where T : ICommand => Insert(new Single<T>(args), index);

    /// <summary>
    /// The index may go from 0 to the number of steps; the list throws beyond that.
    /// </summary>
    public Sequence Insert(ICommand command, int index)
    {
        Commands.Insert(index, command);
        return this;
    }

    public Sequence Join<T>(params object[] args) where T : ICommand => Join(new Single<T>(args));

    /// <summary>Runs a step together with the last one.</summary>
    public Sequence Join(ICommand command)
    {
        switch (Commands)
        {
            case []:
                Log.Warning("Joining command without previous command. Appending command");
                return Append(command);
            // A group at the end grows instead of nesting: A, B joined with C gives A, (B, C), and
            // joining D then gives A, (B, C, D).
            case [.., Parallel group]:
                group.Add(command);
                return this;
            default:
                JoinWithPrevious(command, Commands[^1]);
                return this;
        }
    }

    private void JoinWithPrevious(ICommand command, ICommand previous) => Commands[^1] = new Parallel().Add(previous).Add(command);
}
