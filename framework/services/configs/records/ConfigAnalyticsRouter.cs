/*
 * Sends one analytics event for an applied config whose meta names an A/B test, and nothing for
 * the others; a null variant goes out as empty text.
 */
namespace Corvane.Configs;

/// <inheritdoc/>
public sealed class ConfigAnalyticsRouter(IAnalyticsWrapper analyticsWrapper) : IConfigAnalyticsRouter
{
    public void SendEventAboutAppliedConfig(string key, ConfigMeta meta)
    {
        if (string.IsNullOrEmpty(meta.AbTestName)) return;
        analyticsWrapper.SendEvent("ab_test_config_applied", new Dictionary<string, string>
        {
            ["config_name"] = key,
            ["ab_test_name"] = meta.AbTestName,
            ["variant"] = meta.AbVariant ?? "",
        });
    }
}
