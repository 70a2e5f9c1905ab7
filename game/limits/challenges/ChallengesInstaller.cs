namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Challenges: unlocked by sort levels, picked from a list, played in the standard level's place, and rated with stars.</summary>
public sealed class ChallengesInstaller : ModuleInstaller
{
    public override string Name => "Game.Zorvat.Challenges";
    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        Container.DeclareSignals(
            typeof(OpenChallengesWindow), typeof(ChallengeUnlocked), typeof(ChallengeSelected), typeof(PrepareChallengeLevel),
            typeof(ChallengeLevelStarted), typeof(ChallengeLevelCompleted), typeof(ChallengeLevelFailed), typeof(ChallengeLevelCompleting),
            typeof(ChallengeLevelFailing), typeof(ChallengeLevelClosing), typeof(ChallengeLevelClosed), typeof(ChallengesReviveUsed),
            typeof(ChallengesListClosed));

        Container.BindWithInterfaces<ChallengesSaver>();
        Container.BindWithInterfaces<ChallengesLevelProvider>();
        Container.Bind<ChallengeTemplateLevelBuilder>();
        Container.BindWithInterfaces<ChallengesLimitedMovesSystem>();
        Container.Bind<ChallengesStarsSystem>();
        Container.BindWithInterfaces<ChallengeGameStatusProvider>();
        Container.BindInterfaces<ChallengesReviveCountSystem>();
    }
}
