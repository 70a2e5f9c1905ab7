/*
 * Binds the gallery's services and settings, ties its opening signal to two commands and declares
 * its signals. The services work on each other mostly through signals: ChipSelection opens a
 * tapped chip and has the chip provider take the price, then fires ChipOpened, on which
 * JigsawGalleryHighlight offers another piece.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>The gallery, in which pictures are uncovered chip by chip.</summary>
public sealed class JigsawPuzzleInstaller : ModuleInstaller
{
    /// <summary>
    /// Holds the settings assets bound below; the grid setups are looked up by id in the
    /// JigsawPuzzle folder instead.
    /// </summary>
    private const string SettingsFolder = "Settings/Jigsaw";

    public override string Name => "Game.Zorvat.JigsawPuzzle";
    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        Container.BindWithInterfaces<ChipTextureProvider>();
        Container.Bind<IGridSetupProvider, GridSetupProvider>();
        Container.BindWithInterfaces<WorldPositionProvider>();
        Container.Bind<ChipSelection>();
        Container.BindWithInterfaces<JigsawGallery>();
        Container.Bind<ChipCreator>();
        // Services hold this provider instead of the gallery itself, and JigsawGalleryHighlight
        // reads its Instance only once JigsawPuzzlesSpawned has been fired.
        Container.BindWithInterfaces<Provider<JigsawGalleryParent>>();
        Container.Bind<PuzzleScroller>();
        Container.Bind<JigsawGalleryAnimation>();
        Container.BindWithInterfaces<JigsawSaver>();
        Container.Bind<IJigsawPuzzleFactory, JigsawPuzzleFactory>();
        Container.BindWithInterfaces<JigsawPuzzleChipProvider>();
        Container.BindWithInterfaces<JigsawGalleryHighlight>();
        Container.BindWithInterfaces<Provider<JigsawGalleryGlobalFader>>();
        // Needs its IInitializable bound too, since Initialize subscribes to the LevelStarting
        // signal that drops a request nobody took.
        Container.BindWithInterfaces<GalleryVisit>();

        Container.BindSettings<JigsawGallerySetupSettings>(SettingsFolder);
        Container.BindSettings<JigsawGalleryAnimationSettings>(SettingsFolder);
        Container.BindSettings<JigsawFieldSettingsData>(SettingsFolder);
        Container.BindSettings<JigsawGalleryElementsContainer>(SettingsFolder);
        Container.BindSettings<JigsawLayersProvider>(SettingsFolder);
        Container.BindSettings<JigsawInputSettings>(SettingsFolder);

        // The chain hears the signal before the services do, so its windows are there when the puzzles are spawned.
        Container.BindSignalToCommand<JigsawGalleryOpened>().To<OpenJigsawPanelCommand>().To<OpenJigsawGalleryTutorialCommand>();

        // Covers the gallery's own signals; BlockInput, DisableButtons and ClaimGift, which its
        // classes also use, are not in this list.
        Container.DeclareSignals(
            typeof(JigsawGalleryOpened), typeof(JigsawGalleryUpdated), typeof(JigsawGalleryClosed), typeof(JigsawPuzzlePassed),
            typeof(JigsawPuzzlesSpawned), typeof(ChipOpened), typeof(ChipCountUpdated), typeof(ShowJigsawConfetti),
            typeof(OpenedNextPuzzle), typeof(ChipHighlighted), typeof(GetJigsawPuzzle), typeof(OpenJigsawPuzzle),
            typeof(CompletedJigsawPuzzle));
    }
}
