namespace Corvane.Engine;

/// <summary>Runs work on the thread pool and hands its result to the main thread in a later frame.</summary>
public sealed class Background : RuntimeSystem<Background>
{
    private readonly List<(Task Work, Action Deliver)> pending = [];

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>
    /// Call on the main thread. A simulated run waits for the work in its next frame, so it must not be a slow network call.
    /// </summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        var task = Task.Run(work);
        Instance.pending.Add((task, () => result.SetFromTask(task)));
        return result.Task;
    }

    /// <summary>
    /// Starts work on the thread pool whose result the main thread takes when it wants it, waiting if need be. The work must
    /// not touch the run's state, so that when it ends changes nothing and a simulated run needs no frame for it.
    /// </summary>
    public static Task<T> Prepare<T>(Func<T> work) => Task.Run(work);

    /// <summary>Blocks until all work, and the work that its continuations start, is done and delivered.</summary>
    public static void Finish()
    {
        while (Instance.pending.Count > 0)
            Instance.Deliver(wait: true);
    }

    /// <summary>Blocks until the work already started is done, delivering none of it, as the pause between two frames of a window allows.</summary>
    public static void AwaitStarted()
    {
        foreach (var (work, _) in Instance.pending)
            Task.WaitAny(work);
    }

    internal void Deliver() => Deliver(wait: Runtime.Current.Options.SimulatedStart is not null);

    protected internal override void Shutdown() => pending.ForEach(job => Task.WaitAny(job.Work));

    private void Deliver(bool wait)
    {
        for (var left = pending.Count; left > 0 && pending.Count > 0; left--)
        {
            var (work, deliver) = pending[0];
            if (wait)
                Task.WaitAny(work);
            else if (!work.IsCompleted)
                return;
            pending.RemoveAt(0);
            Log.Guard(deliver);
        }
    }
}
