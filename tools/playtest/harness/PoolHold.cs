namespace Zorvat.Tools;

/// <summary>
/// Keeps every thread of the shared pool waiting on a gate, as a machine loaded far beyond its cores keeps the pool's queue
/// from moving. It stalls whatever else runs in the process, so a test that takes it must not run beside others.
/// </summary>
public sealed class PoolHold : IDisposable
{
    private readonly ManualResetEventSlim gate = new();
    private readonly (int Workers, int Ports) min;
    private readonly (int Workers, int Ports) max;
    private bool didLateWorkRun;

    /// <param name="limit">How long the threads are held at most, so that a game that waits for the pool ends instead of hanging.</param>
    public PoolHold(TimeSpan limit, int threads = 4)
    {
        ThreadPool.GetMinThreads(out min.Workers, out min.Ports);
        ThreadPool.GetMaxThreads(out max.Workers, out max.Ports);

        // No thread may be added beside the held ones, or the queue would move on.
        if (!ThreadPool.SetMinThreads(1, min.Ports) || !ThreadPool.SetMaxThreads(threads, max.Ports))
            throw new InvalidOperationException("The pool would not be capped.");
        var deadline = Environment.TickCount64 + (long)limit.TotalMilliseconds;
        for (var i = 0; i < threads; i++)
            ThreadPool.UnsafeQueueUserWorkItem(_ => gate.Wait((int)Math.Max(0, deadline - Environment.TickCount64)), null);

        // Queued behind the held threads, it can run early only if the hold gave way.
        ThreadPool.UnsafeQueueUserWorkItem(_ => Volatile.Write(ref didLateWorkRun, !gate.IsSet), null);
    }

    /// <summary>Lets the threads go; false when the hold had given way before, by its time limit.</summary>
    public bool Release()
    {
        gate.Set();
        ThreadPool.SetMaxThreads(max.Workers, max.Ports);
        ThreadPool.SetMinThreads(min.Workers, min.Ports);
        return !Volatile.Read(ref didLateWorkRun);
    }

    // The gate is not disposed: the held threads may still be on their way out of it.
    public void Dispose() => Release();
}
