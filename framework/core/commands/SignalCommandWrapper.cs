namespace Injection.Extensions.Commands;

/// <summary>A chain's subscription: every fire of its signal starts a run.</summary>
internal sealed class SignalCommandWrapper : IDisposable
{
    private readonly DiContainer container;
    private readonly SignalBus signalBus;
    private readonly Type signalType;
    private readonly Sequence sequence;

    public SignalCommandWrapper(DiContainer container, SignalBus signalBus, Type signalType, Sequence sequence)
    {
        (this.container, this.signalBus, this.signalType, this.sequence) = (container, signalBus, signalType, sequence);
        signalBus.Subscribe(signalType, OnSignalFired);
    }

    public void Dispose() => signalBus.Unsubscribe(signalType, OnSignalFired);

    // A button that fired the signal takes no other press until the run is over, so a burst of clicks runs the chain once.
    private void OnSignalFired(object signal) => Button.HoldWhile(new SequenceWrapper(container, sequence, signal).Execute());
}
