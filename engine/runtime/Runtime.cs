using System.Collections.Concurrent;

namespace Corvane.Engine;

/// <summary>One run of the application: it owns all state and advances it a frame at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly ConcurrentDictionary<Type, RuntimeSystem> systemsByType = new();
    private readonly List<RuntimeSystem> systems = [];
    private readonly MainThreadContext context = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private int suspensions;
    private bool isDisposed;

    public Runtime(RunOptions options)
    {
        Options = options;
        Directory.CreateDirectory(options.DataFolder);
        MakeCurrent();
        System<Log>();
        System<Time>();
        Container = new DiContainer();
    }

    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No runtime is running here.");

    public RunOptions Options { get; }

    /// <summary>The root container, above those of all scenes.</summary>
    public DiContainer Container { get; }

    public SynchronizationContext MainContext => context;

    public int MainThreadId { get; private set; }

    public bool IsSuspended => suspensions > 0;

    /// <summary>Whether anything visible changed since the last frame that was drawn. Set, it asks for the whole frame.</summary>
    public bool NeedsRedraw
    {
        get => HasChanges || WantsWholeFrame;
        set => HasChanges = WantsWholeFrame = value;
    }

    /// <summary>Whether an object noted a change since the last frame that was drawn.</summary>
    internal bool HasChanges { get; set; } = true;

    /// <summary>Whether the next frame is drawn whole, not only where things changed.</summary>
    internal bool WantsWholeFrame { get; set; } = true;

    /// <summary>Counts the changes that can change the order of drawing: of trees, of what runs in them, and of their orders.</summary>
    internal int Arrangement { get; private set; }

    /// <summary>Where the window's kept picture changed.</summary>
    internal Damage Damage { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>Notes a change that can change the order of drawing, and so what a cover hides: the frame is drawn again.</summary>
    internal void Rearrange()
    {
        Arrangement++;
        HasChanges = true;
    }

    public T System<T>() where T : RuntimeSystem, new() => (T)(systemsByType.TryGetValue(typeof(T), out var system) ? system : Add<T>());

    /// <summary>Points the static conveniences and the awaits of the calling code at this runtime.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(context);
        MainThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>Runs one frame, which stands for <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        var scheduler = System<Scheduler>();
        var scenes = System<Scenes>();
        System<Time>().Advance(seconds, IsSuspended);
        System<Pointer>().Dispatch();
        Lifecycle.StartPending();
        if (!IsSuspended)
        {
            System<Background>().Deliver();
            context.Drain();
            scenes.RunPendingOperations();
            Lifecycle.StartPending();
            scheduler.ResumeDue();
            Lifecycle.StartPending();
        }

        Lifecycle.Update(systemSceneOnly: IsSuspended);
        if (!IsSuspended)
        {
            scenes.Tick();
            for (var i = 0; i < systems.Count; i++)
                Log.Guard(systems[i], static system => system.Update());
            Lifecycle.StartPending();
            Lifecycle.LateUpdate();
            scenes.LateTick();
            scheduler.ResumeEndOfFrame();
        }

        Lifecycle.FinishFrame();
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(systems[i], static system => system.EndFrame());
    }

    /// <summary>
    /// Freezes the game, as a phone does when something else comes to the front, until the result is disposed.
    /// Only the system scene keeps updating and taking input.
    /// </summary>
    public IDisposable Suspend()
    {
        MakeCurrent();
        if (suspensions == 0)
        {
            System<Pointer>().CancelPress();
            suspensions++;

            // A paused game may be killed without a word: the save that the pause writes takes the settings with it, and those
            // changed with no save are written after it.
            System<Application>().RaisePause(true);
            System<StoredSettings>().Flush();
        }
        else
        {
            suspensions++;
        }

        return new Suspension(this);
    }

    /// <summary>Quits: raises the quitting event, then tears the scenes down.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        MakeCurrent();
        System<Application>().RaiseQuitting();
        System<Scenes>().UnloadAll();
        Log.Guard(Container.Dispose);
        for (var i = systems.Count - 1; i >= 0; i--)
            Log.Guard(systems[i].Shutdown);
        Damage.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private RuntimeSystem Add<T>() where T : RuntimeSystem, new()
    {
        lock (systems)
        {
            if (!systemsByType.TryGetValue(typeof(T), out var system))
                systems.Add(systemsByType[typeof(T)] = system = new T());
            return system;
        }
    }

    private sealed class Suspension(Runtime runtime) : IDisposable
    {
        private bool isOver;

        public void Dispose()
        {
            if (isOver)
                return;
            isOver = true;
            if (--runtime.suspensions > 0 || runtime.isDisposed)
                return;
            runtime.MakeCurrent();
            runtime.System<Application>().RaisePause(false);
        }
    }
}
