/*
 * Switches the shared moves counter on and off for standard levels. A started level turns it on if
 * the mode is Sort and the level has a limit; leaving, failing or completing the level, or
 * starting a challenge, turns it off. Counting and the revive offer are left to the base class.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The moves limit of standard sort levels, taken from the level's record.</summary>
public sealed class DefaultModeLimitedMovesSystem(ILevelProvider levelProvider, IGameStatusProvider statusProvider)
    : LimitedMovesSystem<DefaultModeReviveUsed>
{
    protected override string Placement => "Sort_AdditionalMoves";
    protected override GameStatus Status => statusProvider.CurrentStatus;

    public override void Initialize()
    {
        base.Initialize();
        SignalBus.Subscribe<LevelStarted>(OnLevelStarted);
        SignalBus.Subscribe<MoveToLevel>(StopSystem);
        SignalBus.Subscribe<LevelFailed>(StopSystem);
        SignalBus.Subscribe<LevelCompleted>(StopSystem);
        SignalBus.Subscribe<ChallengeLevelStarted>(StopSystem);
    }

    /// <summary>
    /// Called by the base class's reset, so StartSystem needs a level with a limit, as
    /// OnLevelStarted checks; otherwise this throws.
    /// </summary>
    protected override int CalculateMovesLimit()
    {
        if (levelProvider.LevelContent.TryGetMovesLimitAmount(out var limit)) return limit;
        const string message = "Trying to calculate moves limit for level without moves limit in parameters";
        Log.Error(message.ToRed());
        throw new InvalidOperationException(message);
    }

    private void OnLevelStarted()
    {
        if (levelProvider.CurrentMode == GameMode.Sort && levelProvider.IsLimitedByMoves()) StartSystem();
        else StopSystem();
    }
}
