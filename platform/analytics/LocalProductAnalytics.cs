namespace Corvane.Platform;

/// <summary>Writes product analytics to the journal "analytics".</summary>
public sealed class LocalProductAnalytics(LocalServices services) : IProductAnalytics
{
    private const string InstanceIdKey = "platform::app_instance_id";

    private readonly Journal journal = new("analytics");

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        var values = new Dictionary<string, object>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        journal.Write(new { name, parameters = values });
    }

    public void SetUserId(string userId) => journal.Write(new { userId });

    public void SetUserProperty(string name, string value) => journal.Write(new { name, value });

    public async Task<string> GetAppInstanceIdAsync()
    {
        await services.AnswerAsync();
        if (!StoredSettings.Has(InstanceIdKey))
            StoredSettings.SetString(InstanceIdKey, Chance.NewGuid().ToString("N"));
        return StoredSettings.GetString(InstanceIdKey);
    }
}
