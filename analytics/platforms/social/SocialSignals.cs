namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>An account of the social network is signed in on the device.</summary>
public sealed record SocialIdReceived(string UserId);

/// <summary>The social network's service has started.</summary>
public sealed record SocialInitialized;
