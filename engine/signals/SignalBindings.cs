namespace Corvane.Engine;

/// <summary>What an installer says about signals.</summary>
public static class SignalBindings
{
    /// <summary>Announces a module's signals on the container's bus.</summary>
    public static void DeclareSignals(this DiContainer container, params IEnumerable<Type> signals) =>
        container.Resolve<SignalBus>().Declare(signals);
}
