/*
 * Registers the signals, loaders, lessons and reminders of the sort tutorials in the container.
 * The four level lessons share one interface and reach SortLevelTutorialLoader as a list, so a
 * further lesson opens only if it is bound here too. The colour hint's lesson has its own
 * interface and loader, which keeps it out of that list although it also targets level 3.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The tutorials of the first sort levels, the extra bottle's reminder and the restart hint.</summary>
public sealed class SortTutorialInstaller : TutorialInstaller
{
    public override void InstallBindings()
    {
        Container.DeclareSignals(
            typeof(TryStartTutorials), typeof(SortTutorialStarted), typeof(SortTutorialEnded),
            typeof(ColorHintTutorialStarted), typeof(ColorHintTutorialEnded), typeof(AdditionalFlaskTutorialSignal));

        Container.BindWithInterfaces<SortLevelTutorialLoader>();
        Container.Bind<ISortLevelTutorial, FirstSortTutorial>();
        Container.Bind<ISortLevelTutorial, SecondSortLevelTutorial>();
        Container.Bind<ISortLevelTutorial, ThirdSortLevelTutorial>();
        Container.Bind<ISortLevelTutorial, FourthSortLevelTutorial>();
        Container.Bind<TutorialButtonAvailabilityChecker>();
        Container.BindWithInterfaces<ColorHintTutorialLoader>();
        Container.Bind<IColorHintTutorial, ColorHintTutorial>();

        Container.BindInterfaces<AdditionalBottleTutorial>();
        // AdditionalBottleTutorial turns this on and off through IReminderSwitcher, and this in
        // turn drives the timer bound below as IAFKReminder.
        Container.BindInterfaces<ReminderSwitcher>();
        Container.Bind<IAFKReminder, AFRReminder>();

        Container.Bind<IAFKTimer, AFKTimer>();
        Container.Bind<ILevelDeadEndChecker, LevelDeadEndChecker>();
        Container.BindWithInterfaces<RestartTutorialLoader>();
        Container.Bind<RestartTutorial>();
    }
}
