/*
 * Wires the challenges together: each signal starts a chain of commands, and the chains hand over
 * to one another by firing further signals. A picked challenge leads through PrepareChallengeLevel
 * to ChallengeLevelStarted. Play then ends as solved, given up or closed, and all three endings
 * clean up the level and fire LevelStarting, which returns the player to the standard levels.
 * ChallengesLevelProvider holds the current challenge that several commands read, so a chain that
 * needs it must run before the provider clears it.
 */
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

        BindList();
        BindPlay();
        BindEnds();

        Container.BindSettings<ChallengesViewsSettings>();
        Container.BindWithInterfaces<ChallengesSaver>();
        Container.Bind<AwaitingChallenge>();
        Container.Bind<ListChallengeViewFactory>();
        Container.BindWithInterfaces<ChallengesLevelProvider>();
        Container.Bind<ChallengeTemplateLevelBuilder>();
        Container.BindWithInterfaces<ChallengesLimitedMovesSystem>();
        Container.Bind<ChallengesStarsSystem>();
        Container.BindWithInterfaces<ChallengeGameStatusProvider>();
        Container.BindWithInterfaces<ChallengesTutorialProvider>();
        Container.BindInterfaces<ChallengesReviveCountSystem>();
    }

    private void BindList()
    {
        Container.BindSignalToCommand<LevelCompleting>().To<TrySaveLastUnlockedChallengeCommand>();
        // The list can be asked for over a finished level, so that level's window and the MREC go
        // away before ProfileWindow is created.
        Container.BindSignalToCommand<OpenChallengesWindow>()
            .To<TryCloseWindowCommand<LevelCompletedWindow>>()
            .To<HideMRecCommand>()
            .To<WindowCreationWrapper<ProfileWindow>>();
        Container.BindSignalToCommand<ChallengesListClosed>().To<TryCompleteStandardLevelCommand>();
    }

    private void BindPlay()
    {
        // Runs once the provider has stored the picked challenge, which the level's creation reads
        // without a null check. The standard level's bookkeeping ends before its replacement is
        // built, and ChallengeLevelStarted comes last because it starts the moves limit and resets
        // the revive count.
        Container.BindSignalToCommand<PrepareChallengeLevel>()
            .To<EndCurrentStandardLevelCommand>()
            .To<CreateChallengeLevelInstanceCommand>()
            .To<WindowCreationWrapper<ChallengeLimitedMovesWindow>>()
            .To<ChallengeLevelStartedStatus>()
            .To<CloseGameWindow>()
            .Fire<ChallengeLevelStarted>();
        Container.BindSignalToCommand<ChallengeLevelStarted>().To<WaitFrameCommand>().To<Tutorial.Commands.TryShowTutorialCommand>();
        Container.BindSignalToCommand<ChallengeLevelFailing>()
            .Fire<BlockInput>()
            .To<ChallengeLevelFailingStatus>()
            .To<TryCloseWindowCommand<ChallengeLimitedMovesWindow>>()
            .To<ShowMrecCommand>();
        // Undoes what running out of moves did: the moves window that was closed is created anew,
        // the status leaves the failing state, and the MREC is hidden.
        Container.BindSignalToCommand<ChallengesReviveUsed>()
            .To<WindowCreationWrapper<ChallengeLimitedMovesWindow>>()
            .To<ChallengeLevelRevivedStatus>()
            .To<HideMRecCommand>();
    }

    private void BindEnds()
    {
        // Count and stars are saved here, not on ChallengeLevelCompleted, because both commands
        // need the current challenge and the provider clears it on that later signal. They also
        // precede the completed window, so the new result is stored by the time it opens.
        Container.BindSignalToCommand<ChallengeLevelCompleting>()
            .To<ChallengeLevelCompletedStatus>()
            .To<AddCompleteCountCommand>()
            .To<CalculateChallengeLevelStarsCommand>()
            .To<TryCloseWindowCommand<ChallengeLimitedMovesWindow>>()
            .To<OpenChallengeCompletedWindow>()
            .To<ShowMrecCommand>();
        Container.BindSignalToCommand<ChallengeLevelCompleted>()
            .To<ShowLevelCompletedAdCommand>()
            .To<WaitFrameCommand>()
            .To<CleanUpLevelCommand>().Fire<LevelStarting>();
        Container.BindSignalToCommand<ChallengeLevelFailed>()
            .To<TryCloseWindowCommand<ChallengeLimitedMovesWindow>>()
            .To<ChallengeLevelFailedStatus>()
            .To<ShowLevelFailedAdCommand>()
            .To<WaitFrameCommand>()
            .To<CleanUpLevelCommand>().Fire<LevelStarting>();
        Container.BindSignalToCommand<ChallengeLevelClosed>()
            .To<ChallengeLevelClosedStatus>()
            .To<WaitFrameCommand>()
            .To<CleanUpLevelCommand>()
            .To<ShowChallengeLevelClosedAdCommand>()
            .Fire<LevelStarting>();
    }
}
