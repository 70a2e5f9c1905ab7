using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Parsers;

/// <summary>A save's JSON whose detached records are still to be written in their places; any thread may finish it.</summary>
public sealed class PendingSaveJson(
    JObject json,
    IReadOnlyList<(JProperty Slot, ISaveComponent Record)> detached,
    JsonSerializer serializer)
{
    private readonly Lock completing = new();
    private bool isComplete;

    public JObject Complete()
    {
        lock (completing)
        {
            if (isComplete) return json;
            foreach (var (slot, record) in detached) slot.Value = JToken.FromObject(record, serializer);
            isComplete = true;
            return json;
        }
    }
}
