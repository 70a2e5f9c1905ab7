using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Xunit.Sdk;

namespace Zorvat.Tools;

/// <summary>
/// A simulated run on the shipped resources and a folder of its own. It is current from its creation, and fails the
/// test on disposal when the log holds an error that the test did not take.
/// </summary>
public class TestRuntime : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public static readonly DateTime StartOfTime = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    // What was last thrown on each thread: the test's own failure, when one is on its way out through the using.
    [ThreadStatic] private static Exception? lastThrown;

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<LogEntry> errors = new();
    private bool isKilled;
    private int? heldWritesLetFinish;

    static TestRuntime() => AppDomain.CurrentDomain.FirstChanceException += (_, thrown) => lastThrown = thrown.Exception;

    public TestRuntime(Func<RunOptions, RunOptions>? configure = null)
    {
        var options =
            new RunOptions { DataFolder = Folder.Path, ResourcesFolder = ShippedResources, Seed = 1, SimulatedStart = StartOfTime };
        Runtime = Open(configure?.Invoke(options) ?? options);
        RunFrame = () => Runtime.Step(FrameSeconds);
    }

    public static string ShippedResources { get; } = FindResources(System.AppContext.BaseDirectory);

    public TempFolder Folder { get; } = new();

    public Runtime Runtime { get; private set; }

    /// <summary>Where and when the hands last pressed, so that a deliberate press at the same place waits as a person would.</summary>
    internal (Vector2 Place, double Time)? LastPress { get; set; }

    /// <summary>What one step does; the benchmark draws and times it.</summary>
    public Action RunFrame { get; set; }

    /// <summary>Whether the last kill stopped a held write short of a file that it would have written.</summary>
    public bool IsWriteCut { get; private set; }

    public IEnumerable<LogEntry> Entries => log;

    public IEnumerable<string> Messages => log.Select(entry => entry.Message);

    /// <summary>A run that serves these texts in place of the shipped ones.</summary>
    public static TestRuntime With(params (string Path, string Text)[] resources) =>
        new(options => options with { ResourceOverrides = resources.ToDictionary() });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame();
    }

    public void Advance(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Lets a long time pass in one frame.</summary>
    public void Skip(TimeSpan time) => Runtime.Step((float)time.TotalSeconds);

    public void StepUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                Assert.Fail($"Waited {seconds} s in vain for {what}.\n{string.Join('\n', TakeErrors())}");
            Step();
        }
    }

    /// <summary>Steps frames until the task has ended, and gives its outcome.</summary>
    public void Await(Task task)
    {
        StepUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task)"/>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>Quits and starts a new runtime on the same folder.</summary>
    public virtual void Restart(TimeSpan after = default) => Reopen(after, Runtime.Dispose);

    /// <summary>Kills the run and starts a new runtime on the same folder.</summary>
    public virtual void RestartAfterKill(TimeSpan after = default) => Reopen(after, Kill);

    /// <summary>
    /// Ends the run as a killed process ends: no quitting event, no save at exit, no stored settings written; the runtime is
    /// dropped as it stands. Only the work already handed over, to the pool or the progress writer, is let finish: writing files
    /// this small takes less than a frame, so a real kill a frame later finds them done. After <see cref="HoldWrites"/>, the
    /// writes handed over since then stop where it says.
    /// </summary>
    public void Kill()
    {
        Runtime.MakeCurrent();
        IsWriteCut = heldWritesLetFinish is { } files && Background.EndHeldWrites(files);
        heldWritesLetFinish = null;
        Background.AwaitStarted();
        // The journals' lines already handed to the pool are written now, so that no turn of the dropped run's writes into
        // its folder while a later run uses it, or while the test deletes it.
        Journals.Flush();
        isKilled = true;
    }

    /// <summary>
    /// Keeps the progress writer from running what is handed to it from now on, so that the next kill lets those writes go
    /// on only until <paramref name="lettingFinish"/> files are written, as a kill that lands between two files does.
    /// </summary>
    public void HoldWrites(int lettingFinish)
    {
        Runtime.MakeCurrent();
        Background.HoldWrites();
        heldWritesLetFinish = lettingFinish;
    }

    /// <summary>Drops what was recorded so far, so that it does not count as the game's memory.</summary>
    public virtual void Forget() => log.Clear();

    /// <summary>The errors logged since the last call, which then no longer fail the test.</summary>
    public List<LogEntry> TakeErrors()
    {
        var taken = new List<LogEntry>();
        while (errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    /// <summary>
    /// Fails on an error that the test did not take. When the test is failing already, an exception is on its way out through
    /// this disposal: the errors are then told after that failure, which stays the one the test shows.
    /// </summary>
    public void Dispose()
    {
        var failing = Marshal.GetExceptionPointers() != 0 ? lastThrown : null;
        if (!isKilled) Runtime.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
        if (errors.IsEmpty)
            return;
        var logged = $"The log holds errors:\n{string.Join('\n', errors.Take(6))}";
        if (failing is null)
            Assert.Fail(logged);
        throw new FailureBesideErrors(failing, logged);
    }

    private void Reopen(TimeSpan after, Action end)
    {
        Runtime.MakeCurrent();
        var options = Runtime.Options with { SimulatedStart = Clock.UtcNow + after, Seed = Runtime.Options.Seed + 1 };
        end();
        Runtime = Open(options);
        isKilled = false;
    }

    private Runtime Open(RunOptions options)
    {
        var runtime = new Runtime(options);
        Log.Written += entry =>
        {
            log.Enqueue(entry);
            if (entry.Severity == LogSeverity.Error)
                errors.Enqueue(entry);
        };
        return runtime;
    }

    /// <summary>A test's own failure, with its message and its place, followed by the errors that the log held too.</summary>
    private sealed class FailureBesideErrors(Exception failure, string logged)
        : XunitException($"{(failure is XunitException ? "" : $"{failure.GetType()}: ")}{failure.Message}\n\n{logged}")
    {
        public override string? StackTrace => failure.StackTrace;
    }

    private static string FindResources(string folder) =>
        File.Exists(Path.Combine(folder, "Zorvat.slnx"))
            ? Path.Combine(folder, "Resources")
            : FindResources(Path.GetDirectoryName(folder)!);
}
