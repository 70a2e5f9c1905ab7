/*
 * Answers requests to placeholder hosts for NetworkClient, which asks Include first and then the
 * method for its protocol. The version falls back to the running one, so by default no update is
 * asked for.
 */
using System.Net;
using Newtonsoft.Json;

namespace Corvane.Platform;

/// <summary>The hosts under ".invalid", which exist nowhere and are answered in process from the device's clock and version.</summary>
internal static class PlaceholderHosts
{
    private static readonly DateTime ModifiedJulianEpoch = new(1858, 11, 17);

    public static bool Include(string host) => host.EndsWith(".invalid", StringComparison.OrdinalIgnoreCase);

    public static HttpAnswer AnswerHttp(ServiceConditions conditions)
    {
        var version = conditions.TargetVersion ?? Application.Version;
        var body = JsonConvert.SerializeObject(new { TargetAndroidVersion = version, TargetIosVersion = version });
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase) { ["Date"] = Clock.UtcNow.ToString("R") };
        return new HttpAnswer((int)HttpStatusCode.OK, body, headers);
    }

    /// <summary>
    /// The line opens with the count of whole days since the epoch, padded to five digits: the day
    /// after it gives 00001.
    /// </summary>
    public static string AnswerDaytime() => $"\n{(Clock.UtcNow - ModifiedJulianEpoch).Days:00000} {Clock.UtcNow:yy-MM-dd HH:mm:ss} UTC\n";
}
