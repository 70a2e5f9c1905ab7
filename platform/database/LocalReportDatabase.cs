/*
 * Keeps reports on disk: a caller takes a key from PushKey and hands it to SetJsonAsync, which
 * checks both names, waits for the simulated answer and only then writes.
 */
namespace Corvane.Platform;

/// <summary>Keeps each record as "node/key.json" in the data folder.</summary>
public sealed class LocalReportDatabase(LocalServices services) : IReportDatabase
{
    /// <summary>
    /// The time leads, so keys sort by the second in which they were made.
    /// </summary>
    public string PushKey(string node) => $"{Clock.UtcNow:yyyyMMdd-HHmmss}-{Chance.NewGuid().ToString("N")[..8]}";

    public async Task SetJsonAsync(string node, string key, string json)
    {
        var folder = Path.Combine(Application.DataFolder, Plain(node));
        var file = Path.Combine(folder, Plain(key) + ".json");
        if (await services.AnswerAsync() is { Offline: true } or { DatabaseFails: true })
            throw new IOException("The report database cannot be reached.");
        await Background.Run(() =>
        {
            Directory.CreateDirectory(folder);
            AtomicFile.WriteText(file, json);
        });
    }

    /// <summary>
    /// The name becomes part of a path, so separators, dots and the empty name are refused.
    /// </summary>
    private static string Plain(string name) => name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')
        ? name
        : throw new ArgumentException($"\"{name}\" cannot name a node.");
}
