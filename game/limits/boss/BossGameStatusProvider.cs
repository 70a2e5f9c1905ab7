namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The state of a boss level.</summary>
public sealed record BossGameStatus(GameState State) : GameStatus(State);

/// <summary>Holds the boss level's status, apart from the standard level's.</summary>
public interface IBossGameStatusProvider
{
    BossGameStatus CurrentStatus { get; }

    void UpdateStatusTo(BossGameStatus status);
}

/// <inheritdoc cref="IBossGameStatusProvider"/>
public sealed class BossGameStatusProvider : IBossGameStatusProvider
{
    public BossGameStatus CurrentStatus { get; private set; } = new(GameState.Initial);

    public void UpdateStatusTo(BossGameStatus status) => CurrentStatus = status;
}
