namespace Injection.Extensions.Commands;

/// <summary>One step of a chain; a step that ends cancelled stops the chain.</summary>
public interface ICommand
{
    bool IsCanceled { get; }

    Task Execute();
}
