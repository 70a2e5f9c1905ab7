namespace Corvane.Configs;

/// <summary>Applies a key from the primary provider, and from the secondary one when the first value is missing or unusable.</summary>
public sealed class BackedUpConfigApplier(IConfigProvider primary, IConfigProvider secondary, IConfigAnalyticsRouter analyticsRouter)
{
    public void ApplyConfigOf(string key, Action<string> action, bool useMultiConfig)
    {
        try
        {
            ApplyFrom(primary, "primary");
        }
        catch (Exception)
        {
            ApplyFrom(secondary, "secondary (!!!)");
        }

        void ApplyFrom(IConfigProvider provider, string role)
        {
            try
            {
                var config = provider.Get(key, useMultiConfig);
                action(config);
                analyticsRouter.SendEventAboutAppliedConfig(key, useMultiConfig, config);
            }
            catch (Exception error)
            {
                Log.Error($"Exception while applying {role} config values for key {key}, mc: {useMultiConfig}:\r\n{error}");
                throw;
            }
        }
    }
}
