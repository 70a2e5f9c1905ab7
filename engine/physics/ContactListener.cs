namespace Corvane.Engine;

/// <summary>Hears, once a frame, which boxes begin, go on or cease to touch the box of its own object.</summary>
/// <typeparam name="T">What a contact is reported as.</typeparam>
public abstract class ContactListener<T> : Component
{
    private List<BoxCollider> touching = [];

    public event Action<T>? OnEnter;

    public event Action<T>? OnStay;

    public event Action<T>? OnExit;

    /// <summary>Whether it hears the contacts in which either box is a trigger, or else those in which neither is.</summary>
    protected abstract bool HearsTriggers { get; }

    protected abstract T Describe(BoxCollider own, BoxCollider other);

    protected override void OnLateUpdate()
    {
        if (Find<BoxCollider>() is not { } own) return;
        var before = touching;
        touching = own.IsRunning ? Physics.OverlapBox(own.Bounds, LayerMask.All) : [];
        touching.RemoveAll(other => other.Object == Object || (own.IsTrigger || other.IsTrigger) != HearsTriggers);
        foreach (var other in before.Except(touching)) OnExit?.Invoke(Describe(own, other));
        foreach (var other in touching) (before.Contains(other) ? OnStay : OnEnter)?.Invoke(Describe(own, other));
    }
}
