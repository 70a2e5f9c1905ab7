namespace Corvane.Configs;

/// <summary>Reports the applied configs that belong to an A/B test.</summary>
public interface IConfigAnalyticsRouter
{
    /// <summary>Called once a value has been applied, with the meta that came with that very value.</summary>
    void SendEventAboutAppliedConfig(string key, ConfigMeta meta);
}
