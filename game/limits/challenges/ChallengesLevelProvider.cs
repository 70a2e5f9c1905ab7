/*
 * Holds the current challenge and turns the player's choice into the signal that starts its level.
 * Select stores the built level before firing, because the commands behind PrepareChallengeLevel
 * read it; giving up, completing or leaving empties it again.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Knows which challenge is being played.</summary>
public sealed class ChallengesLevelProvider(SignalBus signalBus, ChallengeTemplateLevelBuilder builder) : IInitializable
{
    public CurrentChallengeData CurrentChallenge { get; set; } = new();

    public void Initialize()
    {
        signalBus.Subscribe<ChallengeSelected>(Select);
        signalBus.Subscribe<ChallengeLevelFailed>(Clear);
        signalBus.Subscribe<ChallengeLevelCompleted>(Clear);
        signalBus.Subscribe<ChallengeLevelClosing>(Leave);
    }

    private void Select(ChallengeSelected signal)
    {
        CurrentChallenge = new CurrentChallengeData(signal.ChallengeConfig, builder.BuildLevel(signal.ChallengeConfig));
        signalBus.Fire<PrepareChallengeLevel>();
    }

    private void Clear() => CurrentChallenge = new CurrentChallengeData();

    private void Leave()
    {
        // Cleared first, so that whoever hears ChallengeLevelClosed finds no current challenge.
        Clear();
        signalBus.Fire<ChallengeLevelClosed>();
    }
}
