using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Engine;

/// <summary>Small values by key in "settings.json", which a frame that changed them hands to the progress writer.</summary>
public sealed class StoredSettings : RuntimeSystem<StoredSettings>
{
    private const double RetrySeconds = 5;
    private const double TellSeconds = 2;
    private const string FileName = "settings.json";

    private readonly string path = Path.Combine(Application.DataFolder, FileName);
    private readonly Action<bool> reportWrite = DiskRefusals.For(FileName);
    private readonly JObject values;
    private readonly bool mayWrite;
    private readonly Lock writing = new();
    private readonly List<string> unreadable = [];
    private readonly HashSet<string> told = [];
    private readonly JObject spare;
    private bool isResetTold;
    private double tellAt;
    private string? unwritten;
    private bool isChanged;
    private double retryAt;

    public StoredSettings()
    {
        values = Read(path, out mayWrite);

        // Taken now, since the run's first write puts these values in the backup too.
        spare = ReadSpare(BackedUpFile.BackupOf(path));
        if (!mayWrite)
            DiskRefusals.NotWrittenInThisRun(FileName);
    }

    public static bool Has(string key) => Instance.values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => GetReadableString(key, _ => true) ?? fallback;

    /// <summary>
    /// The text under the key when <paramref name="reads"/> takes it; else the backup's, which then stands in for it; else null,
    /// as for a missing key. A value that cannot be read is told, with the others of its file, in one line at the frame's end.
    /// </summary>
    public static string? GetReadableString(string key, Func<string, bool> reads) =>
        Readable(key, token => token.Type == JTokenType.String && reads(token.Value<string>()!))?.Value<string>();

    public static int GetInt(string key, int fallback = 0) =>
        Readable(key, token => token is JValue { Value: long and >= int.MinValue and <= int.MaxValue }) is { } token
            ? token.Value<int>()
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Readable(key, token => token.Type is JTokenType.Float or JTokenType.Integer)?.Value<float>() ?? fallback;

    public static void SetString(string key, string value) => Set(key, new JValue(value));

    public static void SetInt(string key, int value) => Set(key, new JValue((long)value));

    public static void SetFloat(string key, float value) => Set(key, new JValue(value));

    public static void Delete(string key) => Instance.isChanged |= Instance.values.Remove(key);

    public static void DeleteAll()
    {
        Instance.values.RemoveAll();
        Instance.isChanged = true;
    }

    /// <summary>Writes now, for a change that must be on disk before something else is; false when that failed.</summary>
    public static bool Save()
    {
        Instance.Flush();
        return !Instance.isChanged;
    }

    internal void Flush()
    {
        if (!isChanged || !mayWrite)
            return;
        Volatile.Write(ref unwritten, values.ToString(Formatting.Indented));
        isChanged = false;
        if (WriteNewest() is not null)
            Failed();
    }

    /// <summary>
    /// Call on the main thread before a write of the save: hands the changes over to the progress writer first, so that a kill
    /// between the two files keeps what a grant added here even when the save has already lost what gave it.
    /// </summary>
    public static void HandOver() => Instance.HandOverChanges();

    /// <summary>
    /// What writes the text handed over and not yet written, from any thread; the save calls it before its own file, so that
    /// no save is on disk before the settings handed over with it or earlier.
    /// </summary>
    public static Action PendingWriter()
    {
        var self = Instance;
        return () => self.WriteNewest();
    }

    protected internal override void EndFrame()
    {
        if (Time.Real >= tellAt)
            TellUnreadable();
        if (Time.Real >= retryAt)
            HandOverChanges();
    }

    protected internal override void Shutdown()
    {
        TellUnreadable();
        Flush();
    }

    private void HandOverChanges()
    {
        if (!isChanged || !mayWrite)
            return;

        // A write waits for the disk itself, which would stall the frame.
        Volatile.Write(ref unwritten, values.ToString(Formatting.Indented));
        isChanged = false;
        ReportWrite(Background.Write(WriteNewest)).Forget();
    }

    private async Task ReportWrite(Task<string?> write)
    {
        if (await write is not null)
            Failed();
    }

    /// <summary>Whoever takes the lock writes the newest text, so the order in which writes run does not matter.</summary>
    private string? WriteNewest()
    {
        lock (writing)
        {
            string? text = null;
            try
            {
                text = Interlocked.Exchange(ref unwritten, null);
                if (text is null)
                    return null;
                BackedUpFile.Write(path, Encoding.UTF8.GetBytes(text));
                reportWrite(true);
                return null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Put back unless newer text came, so that the write handed over with it still finds it and tells the failure.
                Interlocked.CompareExchange(ref unwritten, text, null);
                DiskRefusals.NoteCause(FileName, exception.Message);
                reportWrite(false);
                return exception.Message;
            }
        }
    }

    // The refusals tell the failure, once for as long as it lasts.
    private void Failed()
    {
        isChanged = true;
        retryAt = Time.Real + RetrySeconds;
    }

    private static JToken? Readable(string key, Func<JToken, bool> reads)
    {
        var self = Instance;
        var token = self.values[key];
        if (token is null || reads(token))
            return token;

        // Each value costs only itself: the backup often still holds it as it was before a careless edit or a bad write.
        var isSpare = self.spare[key] is { } spare && reads(spare);
        if (self.told.Add(key))
        {
            // Owners read their values over the first frames of a run, so the line waits a little to name them together.
            if (self.unreadable.Count == 0)
                self.tellAt = Time.Real + TellSeconds;
            var shown = token.ToString(Formatting.None);
            self.unreadable.Add($"{key} ({(shown.Length > 40 ? shown[..40] + "…" : shown)}) "
                + (isSpare ? $"was taken from {FileName}.bak" : "starts from its default"));
            self.isResetTold |= !isSpare;
        }

        if (!isSpare)
            return null;
        self.values[key] = self.spare[key]!.DeepClone();
        self.isChanged = true;
        return self.values[key];
    }

    private void TellUnreadable()
    {
        if (unreadable.Count == 0)
            return;
        var line = $"{path} holds values that could not be read: {string.Join("; ", unreadable)}";
        if (isResetTold)
            Log.Error(line);
        else
            Log.Warning(line);
        unreadable.Clear();
        isResetTold = false;
    }

    private static JObject ReadSpare(string backup)
    {
        try
        {
            return File.Exists(backup) ? Parse(File.ReadAllBytes(backup)) : [];
        }
        catch (Exception)
        {
            // A backup that cannot be read has nothing to give; the file it backs told its own damage.
            return [];
        }
    }

    private static JObject Parse(byte[] bytes)
    {
        using var reader = new JsonTextReader(new StringReader(BackedUpFile.TextOf(bytes))) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    private static void Set(string key, JValue value)
    {
        if (JToken.DeepEquals(Instance.values[key], value))
            return;
        Instance.values[key] = value;
        Instance.isChanged = true;
    }

    // A damaged file would cost the boosters kept here, so the backup stands in for it; one that could not be opened is not
    // written over in this run, where the values that it holds are not known.
    private static JObject Read(string path, out bool mayWrite) => BackedUpFile.Read(path, Parse, out mayWrite) ?? [];
}
