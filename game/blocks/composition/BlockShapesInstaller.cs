/*
 * Registers the settings, signals and classes of three block modes in the container that fills
 * their constructors and injected properties. InstallBindings starts with settings and signals,
 * then ties the landing of a piece on an endless board to a chain of commands. The remaining
 * bindings fall into three groups: handling and building pieces, the endless boards, and the Ulvar
 * levels.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The module of the Ulvar mode and the two endless modes.</summary>
public sealed class BlockShapesInstaller : ModuleInstaller
{
    public const string SettingsFolder = "Settings/Shapes";

    public override string Name => "Game.Zorvat.Shapes";
    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        BindSettings();
        // Comes before the command chain below, which refers to two of these signals,
        // FigureIsPutInHole and FieldWasUpdated.
        Container.DeclareSignals(
            typeof(GatheredFigureInstantiated), typeof(FigureIsPutInHole), typeof(FigurePartIsPutInHole), typeof(FigurePartDeselectionDone),
            typeof(FieldWasUpdated), typeof(FailingAnimationStart), typeof(NewBestScore), typeof(SetFiguresOnPlaces), typeof(LevelCreated),
            typeof(SwitchOffSaves), typeof(SwitchOnSaves), typeof(SetContinueLevelTypeInStatistics), typeof(HideHintCubes),
            typeof(CameraPositionTweaked));
        // The order carries meaning: FieldWasUpdated tells listeners that the board has taken the
        // piece and lost its full lines, so it follows the commands for both, and the save comes
        // last to keep that final state. Ulvar levels report a landed piece through
        // FigurePartIsPutInHole instead, which has no commands here.
        Container.BindSignalToCommand<FigureIsPutInHole>()
            .To<UpdateFieldCommand>().To<ShowRewardCommand>().To<ClearFullLinesCommand>().Fire<FieldWasUpdated>().To<SaveFieldCommand>();
        BindPieces();
        BindEndless();
        BindUlvar();
    }

    private void BindSettings()
    {
        Container.BindSettings<AnimationsSettingsData>(SettingsFolder);
        Container.BindSettings<HintAnimationSettings>(SettingsFolder);
        Container.BindSettings<HintSettings>(SettingsFolder);
        Container.BindSettings<RowAnimationSettings>(SettingsFolder);
        Container.BindSettings<ProgressSettingsData>(SettingsFolder);
        Container.BindSettings<SkipSettings>(SettingsFolder);
        Container.BindSettings<UlvarLayersProvider>(SettingsFolder);
        Container.BindSettings<ControlSettings>(SettingsFolder);
        Container.BindSettings<UlvarFigureSnapSettings>(SettingsFolder);
        // The templates lie in a folder of their own, apart from the other settings.
        Container.BindSettings<GatheredFigureElementsContainer>(GatheredFigureElementsContainer.Folder);
    }

    private void BindPieces()
    {
        Container.BindWithInterfaces<LevelViewProvider<ZorvatLevel>>();
        Container.BindWithInterfaces<Provider<RowBoundaries>>();
        Container.Bind<IEffectsProvider, EffectsProvider>();
        Container.Bind<FigureAnimation>();
        Container.Bind<FigureScaler>();
        Container.Bind<FigureShining>();
        Container.Bind<FigurePicker>();
        Container.Bind<SequencesHolder>();
        Container.BindWithInterfaces<FiguresPlacer>();
        // GatheredFigureSetup and CubeGenerator ask for IZorvatFactory, not for the class, so the
        // interface has to be registered too. The same holds for the cache below, which is
        // injected as IGatheredFigureCache.
        Container.BindWithInterfaces<ZorvatFactory>();
        Container.BindWithInterfaces<GatheredFiguresCache>();
        Container.Bind<GatheredFigureSetup>();
        Container.Bind<CubeGenerator>();
        Container.Bind<HintGenerator>();
    }

    private void BindEndless()
    {
        Container.BindWithInterfaces<PalloxFieldState>();
        Container.BindWithInterfaces<RemsyFieldState>();
        Container.Bind<FieldStateProvider>();
        // Keeps a separate set of pieces for each endless mode and picks it by the current mode,
        // so asking it for pieces during an Ulvar level throws.
        Container.Bind<BottomRow>();
        Container.Bind<ShiningManager>();
        Container.Bind<TutorialEndPopUp>();
        Container.BindWithInterfaces<ScoreController>();
        Container.BindWithInterfaces<FieldSaver>();
    }

    private void BindUlvar()
    {
        Container.BindWithInterfaces<UlvarLevelLoadingService>();
        Container.BindWithInterfaces<UlvarSaver>().Eager();
        Container.Bind<FigureSelector>();
        Container.Bind<FigureMovement>();
        Container.BindWithInterfaces<MovesCounter>();
        Container.BindWithInterfaces<ProgressBar>().Eager();
        Container.Bind<IHint, Hint>();
        Container.Bind<HintAnimation>();
        Container.BindWithInterfaces<HintProvider>();
        Container.BindWithInterfaces<Provider<UlvarGameWindowButtonsProvider>>();

        // The shared contracts of these two belong to the sort mode's.
        Container.Bind<UlvarStepCountSystem>().As<IInitializable>();
        // As names the single contract to register; BindWithInterfaces here would also claim the
        // contracts shared with the sort mode.
        Container.Bind<UlvarStagedProgressSystem>().As<IInitializable>();
        Container.BindWithInterfaces<UlvarStageProgressSaver>();
    }
}
