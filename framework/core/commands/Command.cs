namespace Injection.Extensions.Commands;

/// <summary>A step that holds its chain for as long as its task runs.</summary>
public abstract class Command : ICommand
{
    public bool IsCanceled { get; private set; }

    public abstract Task Execute();

    public void Cancel() => IsCanceled = true;
}
