namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The state of a challenge level.</summary>
public sealed record ChallengeGameStatus(GameState State) : GameStatus(State);

/// <summary>Holds the challenge level's status, apart from the standard level's.</summary>
public interface IChallengeGameStatusProvider
{
    ChallengeGameStatus CurrentStatus { get; }

    void UpdateStatusTo(ChallengeGameStatus newStatus);

    bool IsChallengeStarted();
}

/// <inheritdoc cref="IChallengeGameStatusProvider"/>
public sealed class ChallengeGameStatusProvider : IChallengeGameStatusProvider
{
    public ChallengeGameStatus CurrentStatus { get; private set; } = new(GameState.Initial);

    public void UpdateStatusTo(ChallengeGameStatus newStatus)
    {
        CurrentStatus = newStatus;
        Log.Info($"Challenge Game Status changed to <color=blue>{newStatus.State}</color>");
    }

    public bool IsChallengeStarted() => CurrentStatus.State == GameState.LevelStarted;
}
