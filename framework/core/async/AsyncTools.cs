/*
 * Supplies the GetAwaiter methods that await looks for on numbers, contexts, task sequences and
 * processes. The custom ones return an Awaiter: if IsCompleted is true the caller runs straight
 * on, otherwise OnCompleted hands the rest of the method to the frame loop, a synchronization
 * context or the thread pool. The main thread and its context come from Runtime.Current, which
 * must therefore be set before these are used.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

/// <summary>Makes seconds, task lists, contexts and processes awaitable, and moves a task between the main thread and the pool.</summary>
public static class AsyncTools
{
    public static int MainThreadId => Runtime.Current.MainThreadId;

    public static SynchronizationContext MainThreadContext => Runtime.Current.MainContext;

    public static bool IsMainThread() => Environment.CurrentManagedThreadId == MainThreadId;

    public static void WhereAmI(string text) => Log.Info(IsMainThread()
        ? $"{text}: main thread, frame: {Time.Frame}"
        : $"{text}: background thread, id: {Environment.CurrentManagedThreadId}");

    /// <summary>
    /// Decided by comparing contexts, not threads: the caller runs on without a pause only if the
    /// main context is the current one.
    /// </summary>
    public static Awaiter ToMainThread() => MainThreadContext.GetAwaiter();

    public static Awaiter ToThreadPool() => new ThreadPoolContextAwaiter();

    /// <summary>Waits real seconds and resumes on the same side; on the main thread, 0 is the next frame.</summary>
    public static Awaiter GetAwaiter(this float seconds) =>
        seconds <= 0 && IsMainThread() ? new NextFrameAwaiter() : new DelayAwaiter(seconds);

    /// <inheritdoc cref="GetAwaiter(float)"/>
    public static Awaiter GetAwaiter(this int seconds) => GetAwaiter((float)seconds);

    public static Awaiter GetAwaiter(this SynchronizationContext? context) => new SynchronizationContextAwaiter(context);

    /// <summary>
    /// Completes when all the tasks have ended; if some failed, the await throws one of their
    /// exceptions.
    /// </summary>
    public static TaskAwaiter GetAwaiter(this IEnumerable<Task> tasks) => Task.WhenAll(tasks).GetAwaiter();

    public static TaskAwaiter<int> GetAwaiter(this Process process) => ExitCodeOf(process).GetAwaiter();

    public static Task<byte[]> DownloadAsBytesAsync(string address, CancellationToken cancellation = default) =>
        Download(client => client.GetByteArrayAsync(address), cancellation);

    public static Task<string> DownloadAsStringAsync(string address, CancellationToken cancellation = default) =>
        Download(client => client.GetStringAsync(address), cancellation);

    private static void RunOnPool(Action action) => ThreadPool.QueueUserWorkItem(_ => action());

    private static async Task<int> ExitCodeOf(Process process)
    {
        await process.WaitForExitAsync();
        return process.ExitCode;
    }

    private static async Task<T> Download<T>(Func<HttpClient, Task<T>> fetch, CancellationToken cancellation)
    {
        // Leaves the main thread first, so that creating the client and starting the request don't
        // hold up a frame.
        await ToThreadPool();
        // Checked after the hop, so a cancellation made while waiting for a pool thread still
        // prevents the request.
        cancellation.ThrowIfCancellationRequested();
        using var client = new HttpClient();
        // Awaited here, not just returned, because the using would otherwise dispose the client
        // while the request is running.
        return await fetch(client);
    }

    /// <summary>An await that is either over already or arranges where and when its continuation runs.</summary>
    public abstract class Awaiter : INotifyCompletion
    {
        public abstract bool IsCompleted { get; }

        public abstract void OnCompleted(Action continuation);

        /// <summary>
        /// Returning itself lets an Awaiter be awaited directly, as in "await ToThreadPool()".
        /// </summary>
        public Awaiter GetAwaiter() => this;

        public void GetResult() { }
    }

    private sealed class NextFrameAwaiter : Awaiter
    {
        /// <summary>
        /// Always pauses, so a wait of 0 on the main thread really lets a frame pass.
        /// </summary>
        public override bool IsCompleted => false;

        public override void OnCompleted(Action continuation) => NextFrameHelper.Enqueue(continuation);
    }

    private sealed class DelayAwaiter(float seconds) : Awaiter
    {
        /// <summary>
        /// Reached with 0 or less only off the main thread, where the caller continues at once; on
        /// the main thread GetAwaiter picks NextFrameAwaiter for those values.
        /// </summary>
        public override bool IsCompleted => seconds <= 0;

        public override void OnCompleted(Action continuation)
        {
            // The run's clock lives on the main thread, so a pool thread has the seconds counted there.
            if (IsMainThread())
                Wait.Seconds(seconds).Then(continuation);
            else
                MainThreadContext.Post(_ => Wait.Seconds(seconds).Then(() => RunOnPool(continuation)), null);
        }
    }

    private sealed class SynchronizationContextAwaiter(SynchronizationContext? context) : Awaiter
    {
        /// <summary>
        /// A null context counts as already reached, so an await never gets to OnCompleted with
        /// one.
        /// </summary>
        public override bool IsCompleted => context is null || context == SynchronizationContext.Current;

        public override void OnCompleted(Action continuation) => context!.Post(_ => continuation(), null);
    }

    private sealed class ThreadPoolContextAwaiter : Awaiter
    {
        /// <summary>
        /// Any thread but the main one counts as the pool, so no second hop is made from there.
        /// </summary>
        public override bool IsCompleted => !IsMainThread();

        public override void OnCompleted(Action continuation) => RunOnPool(continuation);
    }
}
