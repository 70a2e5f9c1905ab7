/*
 * Registers what the sort mode needs in the container: first the services, then the settings
 * assets, then the signals and the commands that answer them. Nothing of the game runs here; the
 * bindings only decide which types can be injected and which command follows a signal. A new
 * service, asset or signal of this mode has to be added to its group below before other code can
 * rely on it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The sort mode: its services, tuning assets, signals and chains.</summary>
public sealed class BlockSortInstaller : ModuleInstaller
{
    /// <summary>
    /// BindSettings passes this one folder for each settings type, so moving the assets means
    /// changing only this path.
    /// </summary>
    private const string SettingsFolder = "Settings/Sort";

    public override string Name => "Game.Zorvat.Sort";
    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        BindServices();
        BindSettings();
        // Of these nine signals only StagesConfigsUpdated, ResetSortLevelModel and
        // SortLevelViewUpdated get a command below; the other six are just declared here.
        Container.DeclareSignals(
            typeof(SortLevelViewUpdated), typeof(SortLevelModelUpdated), typeof(SortLevelViewReverted), typeof(ResetSortLevelModel),
            typeof(BottleCompleted), typeof(WrongBottleSelected), typeof(RightBottleSelected), typeof(UndoUsed),
            typeof(StagesConfigsUpdated));

        Container.BindSignalToCommand<StagesConfigsUpdated>().To<UpdateSortStagesSavedDataCommand>();
        // The saved stage data is refreshed by the same command on two occasions: when the stage
        // configs change and when the home screen initializes. The command must therefore cope
        // with running more than once.
        Container.BindSignalToCommand<InitializeHome>().To<UpdateSortStagesSavedDataCommand>();
        Container.BindSignalToCommand<ResetSortLevelModel>().To<ResetSortLevelModelCommand>();
        // The model follows the view: a signal that the view has changed starts the command that
        // updates the model.
        Container.BindSignalToCommand<SortLevelViewUpdated>().To<UpdateSortLevelModelCommand>();
    }

    private void BindServices()
    {
        Container.BindInterfaces<LevelViewProvider<BlockSortLevel>>();
        Container.Bind<BottleSelection>();
        Container.Bind<SortCubeAnimation>();
        Container.Bind<SortBottleAnimations>();
        Container.Bind<SortLevelKind>();
        Container.Bind<SortWinConditions>();
        Container.Bind<SortSkins>();
        Container.Bind<LevelHold>();
        Container.Bind<BoosterAds>();
        Container.BindWithInterfaces<SortLevelLoadingService>();
        // The factory is bound under its interface, as is the restart system below, so a class
        // that injects it should ask for the interface and not for the implementation.
        Container.Bind<IBlockSortFactory, BlockSortFactory>();
        Container.BindWithInterfaces<UndoSystem>();
        Container.BindWithInterfaces<AdditionalBottleSystem>();
        Container.BindWithInterfaces<AdditionalBottleCapability>();
        Container.Bind<IRestartSystem, SortRestartSystem>();
        Container.BindWithInterfaces<RestartCounter>();
        Container.BindWithInterfaces<SortSaver>();
        Container.Bind<SortLevelModel>();
        Container.Bind<SortLevelController>();
        Container.BindInterfaces<SortScoreSystem>();
        Container.BindWithInterfaces<SortStepCountSystem>();
        Container.BindWithInterfaces<SortStagedProgressSystem>();
        Container.BindWithInterfaces<SortStageProgressSaver>();
        Container.BindWithInterfaces<ColorHintSaver>();
        Container.BindInterfaces<CubeHidingSystem>();
        Container.BindInterfaces<SortAnyColorSystem>();
        Container.BindInterfaces<BallUpdatingSystem>();
        Container.BindInterfaces<BottleFrameUpdatingSystem>();
        Container.BindInterfaces<BottleCapUpdatingSystem>();
        Container.BindWithInterfaces<AdditionalMoneySystem>();
        Container.BindWithInterfaces<ColorHintSystem>();
        Container.Bind<BottlesFillAnimation>();
    }

    private void BindSettings()
    {
        Container.BindSettings<SortLayersProvider>(SettingsFolder);
        Container.BindSettings<SortCubeAnimationsSettings>(SettingsFolder);
        Container.BindSettings<SortGameFieldElementsContainer>(SettingsFolder);
        Container.BindSettings<BossBallsSettings>(SettingsFolder);
        Container.BindSettings<SortBottleCapsSettings>(SettingsFolder);
        Container.BindSettings<SortBottleAnimationsSettings>(SettingsFolder);
        Container.BindSettings<SortBottleSelectionSettings>(SettingsFolder);
        // The ball, frame, cap and background lookups answer an unknown id with entry 0 of their
        // array. These four assets therefore need at least one entry each, as an empty array would
        // make the fallback throw, and the first entry should be the skin that suits as a default.
        Container.BindSettings<SortBallsSettings>(SettingsFolder);
        Container.BindSettings<SortBottleFramesSettings>(SettingsFolder);
        Container.BindSettings<BackgroundSettings>(SettingsFolder);
    }
}
