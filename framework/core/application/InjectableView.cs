namespace Injection.Extensions.Lazy;

/// <summary>A view that the application's services can ask for by its class; the one that woke last is the one they get.</summary>
public abstract class InjectableView<T> : Component where T : InjectableView<T>
{
    [Inject] protected DiContainer Container { get; private set; } = null!;

    protected override void OnWake()
    {
        var parent = Container.Parent ?? throw new InvalidOperationException($"{this} is in a scene whose container has no parent.");
        parent.Unbind<T>();
        parent.BindInstance((T)this);
        Container.QueueForInjection(this);
    }
}
