namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The moves limit of boss levels, taken from the boss formula.</summary>
public sealed class BossLimitedMovesSystem(IBossGameStatusProvider statusProvider, IBossLimitedMoves formula)
    : LimitedMovesSystem<BossReviveUsed>
{
    protected override string Placement => "BossLevel_AdditionalMoves";
    protected override GameStatus Status => statusProvider.CurrentStatus;

    public override void Initialize()
    {
        base.Initialize();
        // Chains subscribe before services start, so the boss number has moved on by the time this runs.
        SignalBus.Subscribe<SwitchToBoss>(StartSystem);
        SignalBus.Subscribe<BossLevelCompleting>(StopSystem);
        SignalBus.Subscribe<BossLevelFailed>(StopSystem);
        SignalBus.Subscribe<BossLevelClosed>(StopSystem);
    }

    protected override int CalculateMovesLimit() => formula.CalculateForLevel();

    protected override void InvokeLevelFail()
    {
        base.InvokeLevelFail();
        SignalBus.Fire<BossLevelFailing>();
    }
}
