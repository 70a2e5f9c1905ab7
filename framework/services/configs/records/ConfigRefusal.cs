using Newtonsoft.Json;

namespace Corvane.Configs;

/// <summary>The one sentence that tells of a config value from outside that is refused.</summary>
public static class ConfigRefusal
{
    /// <summary>Logs where the value came from, its key, what is used instead (such as "the shipped one") and why.</summary>
    public static void Tell(string source, string key, string usedInstead, Exception cause) =>
        Log.Error($"{source}: the value of \"{key}\" is refused, and {usedInstead} is used: {CauseOf(cause)}.");

    // Outside input: one sentence, without the trace of code that did its job by refusing it.
    private static string CauseOf(Exception error) => error is JsonException json ? JsonFaults.CauseOf(json) : error.Message.TrimEnd('.');
}
