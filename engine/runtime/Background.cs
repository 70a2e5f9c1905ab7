namespace Corvane.Engine;

/// <summary>Runs work on the thread pool, or on a writer of its own, and hands its result to the main thread in a later frame.</summary>
public sealed class Background : RuntimeSystem<Background>
{
    private readonly List<(Task Work, Action Deliver)> pending = [];

    // The writer's outcomes have a queue of their own, so that no pool work handed over before them can hold them back.
    private readonly List<(Task Work, Action Deliver)> written = [];
    private readonly WriterThread writer = new("Progress writer");

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>
    /// Call on the main thread. A simulated run waits for the work in its next frame, so it must not be a slow network call.
    /// </summary>
    public static Task<T> Run<T>(Func<T> work) => Deliver(Instance.pending, Task.Run(work));

    /// <summary>
    /// As <see cref="Run{T}(Func{T})"/>, for a write that keeps the player's progress: it runs on the writer's own thread, after the
    /// writes handed over before it, so that no pictures, sounds or other work queued on the pool can stand before it.
    /// </summary>
    public static Task<T> Write<T>(Func<T> write) => Deliver(Instance.written, Instance.writer.Run(write));

    /// <summary>
    /// Starts work on the thread pool whose result the main thread takes when it wants it, waiting if need be. The work must
    /// not touch the run's state, so that when it ends changes nothing and a simulated run needs no frame for it.
    /// </summary>
    public static Task<T> Prepare<T>(Func<T> work) => Task.Run(work);

    /// <summary>Blocks until all work, and the work that its continuations start, is done and delivered; held writes stay.</summary>
    public static void Finish()
    {
        var self = Instance;
        while (self.pending.Count > 0 || (self.written.Count > 0 && !self.writer.IsHeld))
            self.Deliver(wait: true);
    }

    /// <summary>Blocks until the work already started is done, delivering none of it, as the pause between two frames of a
    /// window allows.</summary>
    /// <remarks>Allocates nothing for work that is done, since a harness waits so between all its frames.</remarks>
    public static void AwaitStarted()
    {
        AwaitStarted(Instance.written);
        AwaitStarted(Instance.pending);
    }

    /// <summary>For tests of a kill between two writes: the progress writer runs nothing handed to it from now on.</summary>
    public static void HoldWrites() => Instance.writer.Hold();

    /// <summary>
    /// Lets the held writes go on until <paramref name="files"/> files are written and drops the rest, as a kill after them does;
    /// true when that cut something short.
    /// </summary>
    public static bool EndHeldWrites(int files) => Instance.writer.EndHeld(files);

    internal void Deliver() => Deliver(wait: Runtime.Current.Options.SimulatedStart is not null);

    protected internal override void Shutdown()
    {
        written.ForEach(job => Task.WaitAny(job.Work));
        pending.ForEach(job => Task.WaitAny(job.Work));
    }

    private static void AwaitStarted(List<(Task Work, Action Deliver)> queue)
    {
        for (var i = 0; i < queue.Count; i++)
        {
            if (!queue[i].Work.IsCompleted)
                Task.WaitAny(queue[i].Work);
        }
    }

    private static Task<T> Deliver<T>(List<(Task Work, Action Deliver)> queue, Task<T> task)
    {
        var result = new TaskCompletionSource<T>();
        queue.Add((task, () => result.SetFromTask(task)));
        return result.Task;
    }

    private void Deliver(bool wait)
    {
        Deliver(written, wait && !writer.IsHeld);
        Deliver(pending, wait);
    }

    private static void Deliver(List<(Task Work, Action Deliver)> queue, bool wait)
    {
        for (var left = queue.Count; left > 0 && queue.Count > 0; left--)
        {
            var (work, deliver) = queue[0];
            if (wait)
                Task.WaitAny(work);
            else if (!work.IsCompleted)
                return;
            queue.RemoveAt(0);
            Log.Guard(deliver);
        }
    }
}
