namespace Corvane.Engine;

/// <summary>
/// One thread of its own that runs the jobs handed to it one after another, so that no work queued on the shared pool can
/// stand before them. It lives only while it has jobs, so a run that is dropped leaves no thread behind.
/// </summary>
internal sealed class WriterThread(string name)
{
    private readonly Queue<Action> jobs = [];
    private bool isRunning;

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
            jobs.Enqueue(context is null ? Job : () => ExecutionContext.Run(context, _ => Job(), null));
            if (!isRunning)
            {
                isRunning = true;
                new Thread(RunJobs) { IsBackground = true, Name = name }.UnsafeStart();
            }
        }

        return done.Task;
    }

    private void RunJobs()
    {
        while (true)
        {
            Action job;
            lock (jobs)
            {
                if (!jobs.TryDequeue(out job!))
                {
                    isRunning = false;
                    return;
                }
            }

            job();
        }
    }
}
