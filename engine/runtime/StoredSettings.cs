using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Engine;

/// <summary>Small values by key in "settings.json", which a frame that changed them hands to the progress writer.</summary>
/// <remarks>
/// A grant often pays into these values and into the save at once, so the settings handed over with a save are written
/// around the save's file: the backup first, then the save, then the file, each naming the hash of the save's bytes under
/// <see cref="WrittenWithKey"/>. A kill between them leaves the file a write behind the save and the backup with it, and the
/// start takes the backup in its place: both files then stand at one moment.
/// </remarks>
public sealed class StoredSettings : RuntimeSystem<StoredSettings>
{
    /// <summary>The key under which both files name the file last written between them, and the SHA-256 of its bytes.</summary>
    public const string WrittenWithKey = "_writtenWith";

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

    // The keys that this run has read or set: only theirs follow the file into the backup, where a value that could not be
    // read keeps its good copy until a run reads it.
    private readonly HashSet<string> confirmed = [];
    private bool isResetTold;
    private double tellAt;
    private Staged? unwritten;
    private bool isChanged;
    private double retryAt;
    private long moments;
    private int holds;
    private volatile bool isRefused;

    // Guarded by writing: the newest text handed over, which a write around a save puts down again with its hash, and that hash.
    private Staged newest;
    private JObject? writtenWith;

    public StoredSettings()
    {
        var backupPath = BackedUpFile.BackupOf(path);
        var read = Read(path, out mayWrite);

        // Taken now, since the run's writes put the values that it reads or sets in the backup too.
        spare = ReadSpare(backupPath);
        values = IsBehindItsSave(read, spare) ? (JObject)spare.DeepClone() : read;
        writtenWith = values[WrittenWithKey] as JObject;
        values.Remove(WrittenWithKey);
        spare.Remove(WrittenWithKey);
        newest = Stage();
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

    public static void Delete(string key)
    {
        Instance.confirmed.Add(key);
        Instance.isChanged |= Instance.values.Remove(key);
    }

    public static void DeleteAll()
    {
        var self = Instance;
        self.confirmed.UnionWith(self.spare.Properties().Select(property => property.Name));
        self.values.RemoveAll();
        self.isChanged = true;
    }

    /// <summary>
    /// Writes now, for a change that must be on disk before something else is; false when that failed, or when a hold keeps
    /// the changes for the save that ends it.
    /// </summary>
    public static bool Save()
    {
        Instance.Flush();
        return !Instance.isChanged;
    }

    /// <summary>
    /// Keeps the changes from the disk until the result is disposed, so that what an event adds here goes down with the save
    /// that the event's other part waits for (<see cref="HandOver"/>), and not before it.
    /// </summary>
    public static IDisposable Hold()
    {
        var self = Instance;
        self.holds++;
        return new Release(self);
    }

    /// <summary>
    /// Call on the main thread as a save is made: takes all the values as they stand, to be written around the save's file
    /// from any thread. Null when the settings are not written in this run.
    /// </summary>
    public static SettingsWrite? HandOver()
    {
        var self = Instance;
        if (!self.mayWrite)
            return null;
        var staged = self.Stage();
        self.isChanged = false;
        return new SettingsWrite((file, bytes, write) => self.WriteAround(staged, file, bytes, write), () => self.WriteAlone(staged));
    }

    internal void Flush()
    {
        TakeRefusal();
        if (!isChanged || !mayWrite || holds > 0)
            return;
        Volatile.Write(ref unwritten, Stage());
        isChanged = false;
        if (!WriteNewest())
            Failed();
    }

    protected internal override void EndFrame()
    {
        TakeRefusal();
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
        if (!isChanged || !mayWrite || holds > 0)
            return;

        // A write waits for the disk itself, which would stall the frame; a refusal is taken up at a frame's end.
        Volatile.Write(ref unwritten, Stage());
        isChanged = false;
        Background.Write(WriteNewest).Forget();
    }

    /// <summary>Whoever takes the lock writes the newest values, so the order in which writes run does not matter.</summary>
    private bool WriteNewest()
    {
        lock (writing)
            return Interlocked.Exchange(ref unwritten, null) is not { } staged || WriteAlone(staged);
    }

    /// <summary>Writes the backup and then the file, unless a write around a save took newer values; false when refused.</summary>
    private bool WriteAlone(Staged staged)
    {
        lock (writing)
        {
            if (staged.Moment <= newest.Moment)
                return true;
            newest = staged;
            var isWritten = Commit(BackedUpFile.BackupOf(path), staged.Backup) && Commit(path, staged.File);
            reportWrite(isWritten);
            if (!isWritten)
                isRefused = true;
            return isWritten;
        }
    }

    /// <summary>The backup, then the other file by <paramref name="write"/>, then the file; answers what the other write did.</summary>
    private bool WriteAround(Staged staged, string file, byte[] bytes, Func<bool> write)
    {
        lock (writing)
        {
            if (staged.Moment > newest.Moment)
                newest = staged;
            writtenWith = new JObject { [file] = Convert.ToHexStringLower(SHA256.HashData(bytes)) };
            var isBackedUp = Commit(BackedUpFile.BackupOf(path), newest.Backup);
            var isOtherWritten = write();
            var isWritten = Commit(path, newest.File) && isBackedUp;
            reportWrite(isWritten);
            if (!isWritten)
                isRefused = true;
            return isOtherWritten;
        }
    }

    /// <summary>Writes the values with the name of the file last written between the two; false when the disk refused it.</summary>
    private bool Commit(string target, JObject text)
    {
        try
        {
            if (writtenWith is not null)
                text[WrittenWithKey] = writtenWith.DeepClone();
            BackedUpFile.Commit(target, Encoding.UTF8.GetBytes(text.ToString(Formatting.Indented)));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DiskRefusals.NoteCause(FileName, exception.Message);
            return false;
        }
        finally
        {
            text.Remove(WrittenWithKey);
        }
    }

    /// <summary>The values as they stand, and the backup's: the same but for the values this run has not confirmed.</summary>
    private Staged Stage()
    {
        var file = (JObject)values.DeepClone();
        JObject? backup = null;
        foreach (var (key, kept) in spare)
        {
            if (confirmed.Contains(key) || file[key] is not { } current || JToken.DeepEquals(current, kept))
                continue;
            backup ??= (JObject)file.DeepClone();
            backup[key] = kept!.DeepClone();
        }

        return new(++moments, file, backup ?? file);
    }

    /// <summary>
    /// True when the file names a save whose bytes are not those on disk and the backup names those: the game ended after the
    /// save and before the file, so the backup holds the moment that the save holds.
    /// </summary>
    private bool IsBehindItsSave(JObject file, JObject backup)
    {
        if (WrittenWith(file) is not { } other || IsOnDisk(other))
            return false;
        if (WrittenWith(backup) is not { } saved || saved.File != other.File || !IsOnDisk(saved))
            return false;
        Log.Warning($"{path} is a write behind {other.File}, as when the game ends between the two, so its backup, written with "
            + $"{other.File}, was read in its place");
        return true;
    }

    private static (string File, string Hash)? WrittenWith(JObject text) =>
        text[WrittenWithKey] is JObject { Count: 1 } named && named.Properties().Single() is { Value.Type: JTokenType.String } pair
            && pair.Name.Length > 0 && pair.Name == Path.GetFileName(pair.Name)
            ? (pair.Name, pair.Value.Value<string>()!)
            : null;

    private static bool IsOnDisk((string File, string Hash) written)
    {
        try
        {
            var other = Path.Combine(Application.DataFolder, written.File);
            return File.Exists(other) && Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(other))) == written.Hash;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // A write refused on the writer's thread is tried again as one refused here.
    private void TakeRefusal()
    {
        if (!isRefused)
            return;
        isRefused = false;
        Failed();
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
        {
            if (token is not null)
                self.confirmed.Add(key);
            return token;
        }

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
        self.confirmed.Add(key);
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
        Instance.confirmed.Add(key);
        if (JToken.DeepEquals(Instance.values[key], value))
            return;
        Instance.values[key] = value;
        Instance.isChanged = true;
    }

    // A damaged file would cost the boosters kept here, so the backup stands in for it; one that could not be opened is not
    // written over in this run, where the values that it holds are not known.
    private static JObject Read(string path, out bool mayWrite) => BackedUpFile.Read(path, Parse, out mayWrite) ?? [];

    /// <summary>Values handed over to be written: those of the file, and those of its backup.</summary>
    private sealed record Staged(long Moment, JObject File, JObject Backup);

    private sealed class Release(StoredSettings settings) : IDisposable
    {
        private bool isReleased;

        public void Dispose()
        {
            if (isReleased)
                return;
            isReleased = true;
            settings.holds--;
        }
    }
}
