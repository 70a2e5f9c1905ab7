using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Platform;

/// <summary>
/// A file in the data folder with one JSON line for each call of a service; when full it replaces its predecessor.
/// The lines are written on the pool, in the order of the calls, and all of them before the run ends.
/// </summary>
public sealed class Journal : IThreadPoolWorkItem
{
    public const int MaxBytes = 1 << 20;

    private readonly string service;
    private readonly string path;
    private readonly Queue<Line> pending = new();
    private readonly Lock gate = new();
    private readonly Lock writing = new();
    private readonly JsonSerializer callerSerializer = JsonSerializer.Create(ResourceJson.Settings);
    private readonly JsonSerializer writerSerializer = JsonSerializer.Create(ResourceJson.Settings);

    // The run's log follows the lines onto the pool, so that a failure to write is told where the run tells everything.
    private readonly ExecutionContext? run = ExecutionContext.Capture();
    private bool isScheduled;
    private bool isClosed;
    private bool hasComplained;

    public Journal(string service)
    {
        this.service = service;
        path = PathOf(Application.DataFolder, service);
        Journals.Add(this);
    }

    /// <summary>The lines of a service's journal, oldest first: "time", "call" and the call's details. Call it inside the run.</summary>
    public static List<JObject> Read(string dataFolder, string service)
    {
        Journals.Flush();
        return File.Exists(PathOf(dataFolder, service)) ? [.. File.ReadLines(PathOf(dataFolder, service)).Select(JObject.Parse)] : [];
    }

    /// <summary>
    /// Details that are <see cref="IJournalDetails"/> are left to the pool. Others are turned into JSON at once, since the caller
    /// may change them afterwards.
    /// </summary>
    public void Write(object? details = null, [CallerMemberName] string call = "")
    {
        bool isClosedNow;
        lock (gate)
        {
            if (details is not (null or IJournalDetails))
                details = JObject.FromObject(details, callerSerializer);
            pending.Enqueue(new(Clock.UtcNow, call, details));
            isClosedNow = isClosed;
            if (!isClosed && !isScheduled)
            {
                isScheduled = true;
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            }
        }

        if (isClosedNow)
            Flush();
    }

    /// <summary>Returns once every line written so far is in the file.</summary>
    public void Flush()
    {
        lock (writing)
            WritePending(endsTurn: false);
    }

    /// <summary>Writes what is pending; the lines that come after are written by their callers.</summary>
    internal void Close()
    {
        lock (gate)
            isClosed = true;
        Flush();
    }

    void IThreadPoolWorkItem.Execute()
    {
        if (run is null)
            WriteTurn(this);
        else
            ExecutionContext.Run(run, WriteTurn, this);
    }

    private static string PathOf(string dataFolder, string service) => Path.Combine(dataFolder, "journals", service + ".jsonl");

    private static void WriteTurn(object? journal)
    {
        var self = (Journal)journal!;
        lock (self.writing)
            self.WritePending(endsTurn: true);
    }

    // Called holding the writer's lock, which keeps the lines in order. The pool's turn ends only when nothing is left, in the same
    // lock in which a caller would find that no turn is coming.
    private void WritePending(bool endsTurn)
    {
        while (true)
        {
            Line line;
            lock (gate)
            {
                if (!pending.TryDequeue(out line))
                {
                    if (endsTurn)
                        isScheduled = false;
                    return;
                }
            }

            try
            {
                Append(Render(line));
            }
            catch (Exception exception)
            {
                // On the pool nothing else would catch it, and the process would end.
                Log.Exception(exception);
            }
        }
    }

    private string Render(Line line)
    {
        var json = new JObject { ["time"] = line.Time, ["call"] = line.Call };
        if (line.Details is IJournalDetails details)
        {
            json.Add(JObject.FromObject(details.Describe(), writerSerializer).Properties());
            details.Release();
        }
        else if (line.Details is JObject written)
        {
            json.Add(written.Properties());
        }

        return json.ToString(Formatting.None) + "\n";
    }

    private void Append(string line)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length >= MaxBytes)
                file.MoveTo(Path.ChangeExtension(path, "previous.jsonl"), overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasComplained)
                Log.Warning($"The {service} journal cannot be written: {exception.Message}");
            hasComplained = true;
        }
    }

    /// <summary>A call as it was made: its details are a JSON object, or left to the pool.</summary>
    private readonly record struct Line(DateTime Time, string Call, object? Details);
}
