namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Keeps the level's timer still for as long as its object exists.</summary>
public sealed class LevelTimerHold : Component
{
    [Inject] private LimitedTimeSystem Timer { get; set; } = null!;

    protected override void OnWake() => Timer.HoldWhile(this);
}
