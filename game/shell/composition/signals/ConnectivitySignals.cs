namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Asks whether the device is online.</summary>
public sealed record CheckConnection;

/// <summary>The connection check is taking long.</summary>
public sealed record ShowWaitTimeWindow;

/// <summary>The connection check has its answer.</summary>
public sealed record HideWaitTimeWindow;

/// <summary>The device is offline.</summary>
public sealed record ShowCheckConnectionWindow;

/// <summary>Asks whether an ad-blocking DNS is in use.</summary>
public sealed record CheckPrivateDnsInPlayer;

/// <summary>The no-connection warning comes.</summary>
public sealed record ConnectionErrorWindowOpen;

/// <summary>The private-DNS warning comes.</summary>
public sealed record DnsErrorWindowOpen;

/// <summary>The ad-error warning comes.</summary>
public sealed record AdsErrorWindowOpen;
