namespace Corvane.Engine;

/// <summary>
/// A piece of behaviour on a scene object. Entering a scene it is injected; when its object is first active it wakes
/// and is enabled, all inside the creating call; it starts later, before it is first drawn.
/// </summary>
public abstract class Component : INode
{
    private bool isEnabled = true;
    private List<Action>? cleanups;
    private List<Routine>? routines;

    /// <summary>The object that carries this component, and so its transform.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The same object as a UI rectangle.</summary>
    public RectFrame Frame => Object as RectFrame ?? throw new InvalidOperationException($"{this} is not on a UI rectangle.");

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component is enabled on an active object of a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => isEnabled;
        set
        {
            if (SetVisual(ref isEnabled, value) && Object is not null)
                Refresh();
        }
    }

    internal bool IsAwake { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsListedForUpdates { get; set; }

    public T Get<T>() where T : class => Object.Get<T>();

    public T? Find<T>() where T : class => Object.Find<T>();

    /// <summary>Activates or deactivates the whole object.</summary>
    public void SetActive(bool isActive) => Object.SetActive(isActive);

    /// <summary>Ties a clean-up (an unsubscription, a tween's kill) to the end of this component.</summary>
    public void Own(Action cleanup)
    {
        if (IsDestroyed)
            cleanup();
        else
            (cleanups ??= []).Add(cleanup);
    }

    /// <summary>Runs the first step at once. The routine stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Removes this component alone, at once. To remove the object, destroy <see cref="Object"/>.</summary>
    public void Remove()
    {
        Dismantle();
        Object.Detach(this);
    }

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Stores a value that shows on screen, and asks for a redraw when it differs.</summary>
    protected bool SetVisual<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Object?.Invalidate();
        return true;
    }

    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (!Object.IsLive)
            StopRoutines();
        else if (!IsAwake)
            Wake();

        var shouldRun = isEnabled && Object.IsLive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Object.Scene?.Runtime.Rearrange();
        if (shouldRun)
            Object.Scene!.Runtime.Lifecycle.Enlist(this);
        Log.Guard(this, shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void RunStart()
    {
        if (IsStarted || !IsRunning)
            return;
        IsStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void RunUpdate() => Log.Guard(this, static component => component.OnUpdate());

    internal void RunLateUpdate() => Log.Guard(this, static component => component.OnLateUpdate());

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (IsRunning)
        {
            IsRunning = false;
            Object.Scene?.Runtime.Rearrange();
            Log.Guard(OnDisable);
        }

        if (IsAwake)
            Log.Guard(OnDestroy);
        StopRoutines();
        cleanups?.ForEach(Log.Guard);
        cleanups = null;
    }

    /// <summary>A field-by-field copy that has not begun its life.</summary>
    internal Component CloneAsDraft()
    {
        var copy = (Component)MemberwiseClone();
        (copy.cleanups, copy.routines) = (null, null);
        copy.IsAwake = copy.IsStarted = copy.IsRunning = copy.IsListedForUpdates = false;
        return copy;
    }

    private void Wake()
    {
        IsAwake = true;
        Log.Guard(OnWake);
    }
}
