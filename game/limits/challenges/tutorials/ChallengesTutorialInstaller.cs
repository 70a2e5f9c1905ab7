namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The two guides to the challenges: in the list, and in the first challenge.</summary>
public sealed class ChallengesTutorialInstaller : TutorialInstaller
{
    public override void InstallBindings()
    {
        Container.DeclareSignals(
            typeof(ChallengeLevelTutorialStarted), typeof(ChallengeLevelTutorialEnded),
            typeof(ProfilePageTutorialStarted), typeof(ProfilePageTutorialEnded));
        Container.BindWithInterfaces<ChallengeLevelTutorialLoader>();
        Container.Bind<ProfilePageTutorialSaver>();
        Container.Bind<IChallengeLevelTutorial, FirstChallengeTutorial>();
        Container.Bind<IOpenFirstChallengeTutorial, OpenFirstChallengeTutorial>();
    }
}
