namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Remembers that a platform's service has been started.</summary>
public abstract class AnalyticsStateProvider
{
    public bool IsInitialized { get; private set; }

    public void SetInitialized() => IsInitialized = true;
}

/// <summary>The state of the attribution service.</summary>
public sealed class AttributionAnalyticsStateProvider : AnalyticsStateProvider;

/// <summary>The state of the social network's service.</summary>
public sealed class SocialAnalyticsStateProvider : AnalyticsStateProvider;

/// <summary>The state of the product-analytics service.</summary>
public sealed class BackendAnalyticsStateProvider : AnalyticsStateProvider;
