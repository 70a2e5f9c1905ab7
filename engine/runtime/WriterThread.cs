namespace Corvane.Engine;

/// <summary>
/// One thread of its own that runs the jobs handed to it one after another, so that no work queued on the shared pool can
/// stand before them. It lives only while it has jobs, so a run that is dropped leaves no thread behind.
/// </summary>
internal sealed class WriterThread(string name)
{
    [ThreadStatic]
    private static int? filesLeft;

    [ThreadStatic]
    private static bool isCut;

    private readonly Queue<(Action Run, Action Drop)> jobs = [];
    private bool isRunning;
    private bool isHeld;

    /// <summary>True while jobs wait for <see cref="EndHeld"/>.</summary>
    public bool IsHeld
    {
        get
        {
            lock (jobs)
                return isHeld;
        }
    }

    public Task<T> Run<T>(Func<T> work)
    {
        // Continuations run on this thread, not on the pool, so that a held pool cannot keep a finished write from being seen.
        var done = new TaskCompletionSource<T>();
        var context = ExecutionContext.Capture();
        void Job()
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        }

        lock (jobs)
        {
            // The job runs with the caller's context, as on the pool, so that it logs to the caller's run.
            jobs.Enqueue((context is null ? Job : () => ExecutionContext.Run(context, _ => Job(), null), () => done.TrySetCanceled()));
            if (!isRunning && !isHeld)
            {
                isRunning = true;
                new Thread(RunJobs) { IsBackground = true, Name = name }.UnsafeStart();
            }
        }

        return done.Task;
    }

    /// <summary>Lets the jobs handed over from now on wait, so that a test can end the run between two of them.</summary>
    public void Hold()
    {
        lock (jobs)
            isHeld = true;
        while (true)
        {
            lock (jobs)
            {
                if (!isRunning)
                    return;
            }

            // The job under way finishes as it would have; only those after it wait.
            Thread.Yield();
        }
    }

    /// <summary>
    /// Runs the waiting jobs until <paramref name="files"/> files are written, as a process killed after them would have: the
    /// job that would write one more stops there, and the rest are dropped.
    /// </summary>
    /// <returns>True when a job was stopped or dropped, false when all of them finished within the files allowed.</returns>
    public bool EndHeld(int files)
    {
        List<(Action Run, Action Drop)> held;
        lock (jobs)
        {
            held = [.. jobs];
            jobs.Clear();
        }

        // The held jobs run on this thread, so the files left to write are counted for it alone.
        (filesLeft, isCut) = (files, false);
        try
        {
            foreach (var (run, drop) in held)
            {
                if (isCut)
                    drop();
                else
                    run();
            }

            return isCut;
        }
        finally
        {
            filesLeft = null;
        }
    }

    /// <summary>Called before each file is written: stops the job when the files that a kill lets finish are all written.</summary>
    internal static void PassFile()
    {
        if (filesLeft is not { } left)
            return;
        if (left == 0)
        {
            isCut = true;
            throw new WriteCut();
        }

        filesLeft = left - 1;
    }

    private void RunJobs()
    {
        while (true)
        {
            Action job;
            lock (jobs)
            {
                if (isHeld || !jobs.TryDequeue(out var next))
                {
                    isRunning = false;
                    return;
                }

                job = next.Run;
            }

            job();
        }
    }
}
