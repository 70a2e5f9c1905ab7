namespace Corvane.Platform;

/// <summary>The product-analytics service: named events with typed parameters, and properties of the user.</summary>
public interface IProductAnalytics
{
    const string AppOpenEvent = "app_open";
    const string CampaignDetailsEvent = "campaign_details";
    const string CampaignParameter = "campaign";
    const string SourceParameter = "source";

    /// <summary>The service copies the parameters before it returns.</summary>
    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    /// <summary>The id under which the service knows this installation.</summary>
    Task<string> GetAppInstanceIdAsync();
}
