/*
 * Posts to the configured address and reads the JSON answer into a VersionData. An unsuccessful
 * answer or an exception ends in Failed, which logs it and gives a default VersionData, so the
 * awaiting caller needs no catch for them.
 */
using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Asks the version endpoint.</summary>
public sealed class VersionDataProvider(VersionDataSettings settings, INetworkClient client) : IVersionDataProvider
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(16);

    public async Task<VersionData> GetVersionData()
    {
        try
        {
            var answer = await client.PostJsonAsync(settings.VersionDataUri, "", Timeout);
            // A body that deserializes to null gives a default VersionData without a warning,
            // while malformed JSON throws into the catch below.
            return answer.IsSuccess ? JsonConvert.DeserializeObject<VersionData>(answer.Body) ?? new() : Failed(answer.Body);
        }
        catch (Exception exception)
        {
            return Failed(exception.Message);
        }
    }

    private static VersionData Failed(string message)
    {
        Log.Warning($"<color=red>[GameVersionChecker] Error with retrieving data from server. Message = {message}</color>");
        return new VersionData();
    }
}
