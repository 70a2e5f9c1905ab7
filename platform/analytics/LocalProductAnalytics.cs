namespace Corvane.Platform;

/// <summary>Writes product analytics to the journal "analytics".</summary>
public sealed class LocalProductAnalytics(LocalServices services) : IProductAnalytics
{
    private const string InstanceIdKey = "platform::app_instance_id";

    private readonly Journal journal = new("analytics");
    private readonly Lock gate = new();
    private readonly Stack<LoggedEvent> released = [];

    // The copies of events are reused, so that once the game has warmed up sending one allocates nothing on the caller's thread.
    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        LoggedEvent? copy;
        lock (gate)
            released.TryPop(out copy);
        copy ??= new(this);
        copy.Name = name;
        copy.Parameters.AddRange(parameters);
        journal.Write(copy);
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

    /// <summary>An event on its way to the journal.</summary>
    private sealed class LoggedEvent(LocalProductAnalytics owner) : IJournalDetails
    {
        public string Name { get; set; } = "";

        // Room for the parameters of most events, so that a copy seldom grows.
        public List<EventParameter> Parameters { get; } = new(8);

        public object Describe()
        {
            var values = new Dictionary<string, object?>();
            foreach (var parameter in Parameters)
                values[parameter.Name] = parameter.Value;
            return new { name = Name, parameters = values };
        }

        public void Release()
        {
            Parameters.Clear();
            lock (owner.gate)
                owner.released.Push(this);
        }
    }
}
