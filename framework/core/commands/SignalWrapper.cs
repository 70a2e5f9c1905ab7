namespace Corvane.Utils;

/// <summary>A step that fires a new signal, to its own subscribers and those of its interfaces.</summary>
public sealed class SignalWrapper<T>(SignalBus signalBus) : Command where T : notnull, new()
{
    public override Task Execute()
    {
        signalBus.FireAbstract(new T());
        return Task.CompletedTask;
    }
}
