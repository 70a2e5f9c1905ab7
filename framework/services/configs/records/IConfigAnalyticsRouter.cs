namespace Corvane.Configs;

/// <summary>Reports the applied configs that belong to an A/B test.</summary>
public interface IConfigAnalyticsRouter
{
    void SendEventAboutAppliedConfig(string key, bool useMultiConfig, string config);
}
