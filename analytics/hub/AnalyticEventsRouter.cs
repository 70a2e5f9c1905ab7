namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Turns signals into events. Routers hear a signal before the game's services, so none of their handlers may throw.</summary>
public abstract class AnalyticEventsRouter : IInitializable
{
    protected const string Backend = BackendAnalyticsPlatform.Tag;
    protected const string Attribution = AttributionPlatform.Tag;

    private Action? unsubscribe;

    [Inject] private IAnalytics Analytics { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public void Initialize() => Subscribe();

    /// <summary>The container never calls this: routers listen for the whole run.</summary>
    public void Dispose() => Unsubscribe();

    protected abstract void Subscribe();

    protected virtual void Unsubscribe()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }

    protected void On<T>(Action handler) => On<T>(_ => handler());

    protected void On<T>(Action<T> handler) => On(SignalBus.Subscribe, SignalBus.Unsubscribe, handler);

    /// <summary>Listens to a service's own event, given how to add a listener to it and how to remove one.</summary>
    protected void On<T>(Action<Action<T>> add, Action<Action<T>> remove, Action<T> handler) =>
        Listen(add, remove, argument => Log.Guard(argument, handler));

    protected void On(Action<Action> add, Action<Action> remove, Action handler) => Listen(add, remove, () => Log.Guard(handler));

    protected void On<T1, T2>(Action<Action<T1, T2>> add, Action<Action<T1, T2>> remove, Action<T1, T2> handler) =>
        Listen<Action<T1, T2>>(add, remove, (first, second) => Log.Guard(() => handler(first, second)));

    private void Listen<TListener>(Action<TListener> add, Action<TListener> remove, TListener listener)
    {
        add(listener);
        unsubscribe += () => remove(listener);
    }

    protected void Send(string eventName, params Parameters parameters) => SendTo(Backend, eventName, parameters);

    protected void SendTo(string tag, string eventName, params Parameters parameters) =>
        Analytics.TrackGameEventWithTag(tag, eventName, parameters.Dictionary);

    protected void SendMilestone(string eventName)
    {
        Analytics.TrackGameEventWithTag(Backend, eventName);
        Analytics.TrackGameEventWithTag(Attribution, eventName);
    }
}
