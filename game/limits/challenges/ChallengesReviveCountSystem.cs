/*
 * Counts ChallengesReviveUsed signals since the latest ChallengeLevelStarted: two revives in one
 * attempt read as 2, and the number stays until the next challenge starts and resets it to 0.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>How many revives the current challenge level has taken.</summary>
public interface IChallengesReviveCountSystem
{
    int ReviveUsed { get; }
}

/// <inheritdoc cref="IChallengesReviveCountSystem"/>
public sealed class ChallengesReviveCountSystem(SignalBus signalBus) : IChallengesReviveCountSystem, IInitializable
{
    public int ReviveUsed { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<ChallengeLevelStarted>(() => ReviveUsed = 0);
        signalBus.Subscribe<ChallengesReviveUsed>(() => ReviveUsed++);
    }
}
