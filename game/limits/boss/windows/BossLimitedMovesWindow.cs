/*
 * Feeds the shared moves window from the boss's own moves system, and closes it once
 * BossLevelEnded fires.
 */
namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The moves left on a boss level.</summary>
public sealed class BossLimitedMovesWindow : LimitedMovesWindow
{
    protected override ILimitedMovesSystem Moves => System;

    [Inject] private BossLimitedMovesSystem System { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        SignalBus.Subscribe<BossLevelEnded>(this, Close);
    }
}
