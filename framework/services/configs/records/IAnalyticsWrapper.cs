namespace Corvane.Configs;

/// <summary>Sends an event straight to product analytics, since configs are applied before the game's analytics start.</summary>
public interface IAnalyticsWrapper
{
    void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters);
}
