namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Asks for the window with the list of challenges.</summary>
public sealed record OpenChallengesWindow;

/// <summary>A completed level unlocked a challenge; <paramref name="ChallengeLevel"/> counts from 0.</summary>
public sealed record ChallengeUnlocked(int ChallengeLevel, ChallengeConfig ChallengeConfig, int CompletedSortLevel);

/// <summary>The player picked a challenge.</summary>
public sealed record ChallengeSelected(ChallengeConfig ChallengeConfig);

/// <summary>The picked challenge is current and its level can be built.</summary>
public sealed record PrepareChallengeLevel;

/// <summary>The challenge level is ready to be played.</summary>
public sealed record ChallengeLevelStarted;

/// <summary>The player leaves the window of a won challenge.</summary>
public sealed record ChallengeLevelCompleted;

/// <summary>The player gives the challenge up.</summary>
public sealed record ChallengeLevelFailed;

/// <summary>The challenge level is solved.</summary>
public sealed record ChallengeLevelCompleting;

/// <summary>The challenge's moves ran out.</summary>
public sealed record ChallengeLevelFailing;

/// <summary>The player leaves a challenge in the middle.</summary>
public sealed record ChallengeLevelClosing;

/// <summary>The challenge that was left is no longer current.</summary>
public sealed record ChallengeLevelClosed;

/// <summary>A rewarded ad bought more moves in a challenge.</summary>
public sealed record ChallengesReviveUsed : ReviveUsed;

/// <summary>The window with the list of challenges closes.</summary>
public sealed record ChallengesListClosed;
