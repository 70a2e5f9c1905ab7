namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Offers more moves in a challenge, above the MREC.</summary>
public class ChallengeFailedWindow : SpecialLevelFailedWindow<ChallengeLevelFailed>;

/// <summary>The same offer where no MREC can be shown.</summary>
public sealed class ChallengeFailedWindowWithBanner : ChallengeFailedWindow;
