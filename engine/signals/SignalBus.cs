namespace Corvane.Engine;

/// <summary>Delivers a signal at once to the subscribers of its exact class, in the order in which they subscribed.</summary>
public sealed class SignalBus
{
    // Each array is replaced on every change, so that a fire runs over the subscribers it started with.
    private readonly Dictionary<Type, Subscriber[]> subscribers = [];
    private readonly HashSet<Type> declared = [];

    /// <summary>The signals that the modules have announced as theirs; one that is missing here is delivered all the same.</summary>
    public IReadOnlySet<Type> Declared => declared;

    public int SubscriptionCount => subscribers.Values.Sum(list => list.Length);

    [Inject(Optional = true)] private ISignalObserver? Observer { get; set; }

    public void Declare(params IEnumerable<Type> signals) => declared.UnionWith(signals);

    public void Subscribe<T>(Action handler) => Add(typeof(T), handler, _ => handler());

    public void Subscribe<T>(Action<T> handler) => Add(typeof(T), handler, signal => handler((T)signal));

    public void Subscribe(Type signal, Action<object> handler) => Add(signal, handler, handler);

    /// <summary>Subscribes until the owner is destroyed.</summary>
    public void Subscribe<T>(Component owner, Action handler)
    {
        Subscribe<T>(handler);
        owner.Own(() => Unsubscribe<T>(handler));
    }

    /// <summary>Subscribes until the owner is destroyed.</summary>
    public void Subscribe<T>(Component owner, Action<T> handler)
    {
        Subscribe(handler);
        owner.Own(() => Unsubscribe(handler));
    }

    public void Unsubscribe<T>(Action handler) => Remove(typeof(T), handler);

    public void Unsubscribe<T>(Action<T> handler) => Remove(typeof(T), handler);

    public void Unsubscribe(Type signal, Action<object> handler) => Remove(signal, handler);

    public void Fire<T>() where T : notnull, new() => Fire(new T());

    /// <summary>Runs the subscribers inside this call; a failure of theirs is the caller's.</summary>
    public void Fire(object signal)
    {
        Observer?.OnFired(signal);
        Deliver(signal.GetType(), signal);
    }

    /// <summary>Fires, and then also reaches the subscribers of each interface of the signal.</summary>
    public void FireAbstract(object signal)
    {
        Fire(signal);
        foreach (var contract in signal.GetType().GetInterfaces()) Deliver(contract, signal);
    }

    private Subscriber[] SubscribersOf(Type type) => subscribers.GetValueOrDefault(type, []);

    private void Deliver(Type type, object signal)
    {
        foreach (var subscriber in SubscribersOf(type)) subscriber.Receive(signal);
    }

    private void Add(Type type, Delegate handler, Action<object> receive)
    {
        var current = SubscribersOf(type);
        if (!current.Any(subscriber => subscriber.Handler.Equals(handler))) subscribers[type] = [.. current, new(handler, receive)];
    }

    private void Remove(Type type, Delegate handler) =>
        subscribers[type] = Array.FindAll(SubscribersOf(type), subscriber => !subscriber.Handler.Equals(handler));

    private readonly record struct Subscriber(Delegate Handler, Action<object> Receive);
}
