namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Offers more moves on a boss level, above the MREC.</summary>
public class BossLevelFailedWindow : SpecialLevelFailedWindow<BossLevelFailed>;

/// <summary>The same offer where no MREC can be shown.</summary>
public sealed class BossLevelFailedWindowWithBanner : BossLevelFailedWindow;
