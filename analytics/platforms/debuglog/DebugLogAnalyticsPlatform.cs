/*
 * Formats each kind of event into one green log line. The overloads all end in Write, which takes
 * a FormattableString so that numbers look the same under every device culture.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Writes every event to the log, whatever its tag.</summary>
public sealed class DebugLogAnalyticsPlatform : IAnalyticsPlatform
{
    public const string Tag = "DebugLog";

    public IReadOnlyList<string> Tags { get; } = [Tag, "dl"];

    public void TrackGameEvent(string eventName) => Write($"{eventName}");

    public void TrackGameEvent(string eventName, string paramName, int param) => Write($"{eventName}: '{paramName}' = {param})");

    public void TrackGameEvent(string eventName, string paramName, string param) => Write($"{eventName}: '{paramName}' = '{param}'");

    /// <summary>
    /// A null value is shown as empty text: a = 1 and b = null under the event "x" give x: ('a' =
    /// '1','b' = '').
    /// </summary>
    public void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object> parameters) => Write(
        $"{eventName}: ({string.Join(',', parameters.Select(pair => $"'{pair.Key}' = '{Parameters.Invariant(pair.Value ?? "")}'"))})");

    // A receipt proves a purchase, and the log goes out with every bug report.
    public void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId)
    {
        // Without info the item reads "# (valid: )", since null parts format as empty text.
        var item = $"{info?.ItemType}#{info?.ItemId} (valid: {info?.IsValid})";
        Write($"Business event: {amount} of {currency}, {item}, transaction: {transactionId}, receipt: (hidden), cart: {cartType}");
    }

    /// <summary>
    /// With a plain string parameter, an amount would arrive already formatted by the current
    /// culture, perhaps as 1,5 instead of 1.5.
    /// </summary>
    private static void Write(FormattableString text) =>
        Log.Info($"Debug Analytics: <color=green>{FormattableString.Invariant(text)}</color>");
}
