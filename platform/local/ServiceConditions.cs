namespace Corvane.Platform;

/// <summary>The content of "services.json": the ways in which the stand-ins misbehave. By default none does.</summary>
public sealed record ServiceConditions
{
    /// <summary>Everything that would need a network fails.</summary>
    public bool Offline { get; init; }

    /// <summary>How long every answer takes.</summary>
    public float DelaySeconds { get; init; }

    /// <summary>The ad network has nothing to show.</summary>
    public bool NoAds { get; init; }

    /// <summary>Every load of an ad fails with this error of the network behind the mediator.</summary>
    public NetworkError? AdLoadError { get; init; }

    public bool AdDisplayFails { get; init; }

    public bool AdNetworkNeverStarts { get; init; }

    /// <summary>The least version that the version endpoint asks for; the running one when absent.</summary>
    public string? TargetVersion { get; init; }

    public string? PrivateDnsName { get; init; }

    public bool InConsentRegion { get; init; }

    public StoreFault StoreFault { get; init; }

    public bool DatabaseFails { get; init; }

    /// <summary>The campaign that the installation is attributed to; organic when absent.</summary>
    public string? Campaign { get; init; }

    public int? OpenedFromNotification { get; init; }

    public Dictionary<string, string>? SystemSettings { get; init; }
}

/// <summary>An error as an ad network behind the mediator words it.</summary>
public sealed record NetworkError(int Code, string? Message);

/// <summary>How the store fails.</summary>
public enum StoreFault { None, FailsToStart, Disconnects, DeclinesPurchases }
