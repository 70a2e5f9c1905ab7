using Newtonsoft.Json;

namespace Corvane.Platform;

/// <summary>The conditions that all stand-ins work under, read for every request so that editing the file mends a running game.</summary>
public sealed class LocalServices
{
    public const string FileName = "services.json";

    private readonly string path = Path.Combine(Application.DataFolder, FileName);
    private string? lastComplaint;

    public ServiceConditions Conditions
    {
        get
        {
            try
            {
                var text = File.Exists(path) ? File.ReadAllText(path) : "";
                return JsonConvert.DeserializeObject<ServiceConditions>(text, ResourceJson.Settings) ?? new();
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                if (lastComplaint != exception.Message)
                    Log.Warning($"{FileName} is ignored: {exception.Message}");
                lastComplaint = exception.Message;
                return new();
            }
        }
    }

    /// <summary>Ends when a service would answer, on the next frame at the earliest, with the conditions of that moment.</summary>
    public async Task<ServiceConditions> AnswerAsync()
    {
        await Wait.Seconds(Conditions.DelaySeconds);
        return Conditions;
    }

    /// <inheritdoc cref="AnswerAsync"/>
    public void Answer(Action<ServiceConditions> answer) => Wait.Seconds(Conditions.DelaySeconds).Then(() => answer(Conditions));
}
