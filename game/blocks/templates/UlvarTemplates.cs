/*
 * Builds the Ulvar scene, its level area and its two windows. The scene's camera carries a canvas
 * with the field above and the tray below, and the game window holds the buttons for pause, hint,
 * restart and skip. The area brings only its settings and level component, without a board.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The scene, level area and HUD of the Ulvar mode.</summary>
internal static class UlvarTemplates
{
    [Template("Scenes/GameZorvat")]
    private static SceneObject Scene(UiKit ui)
    {
        var camera = ui.Camera(10);
        // The field takes 900 from 305 down, ending at 1205, and the tray starts at 1252; a change
        // to either must keep them apart.
        var view = ui.ViewCanvas(camera,
            ui.Box(1000, 900).Docked(Anchor.Top, 0, -305).As(new GameFieldBoundaries()),
            ui.Tray(486).Docked(Anchor.Top, 0, -1252));
        var scene = ui.BlockScene(SceneNames.Ulvar,
            camera.As(new CameraSetup { ViewCanvas = view.Object }),
            ui.Object("Input").As(new PlayerInput()),
            ui.Canvas(KitScenes.MainCanvasOrder, ui.TopBar([], [ui.ShopButton()])));
        // The level parent comes with the scene that BlockScene builds, so it can be looked up
        // only afterwards.
        scene.FindInChildren<TemplateLevelParent>()!.Having(new UlvarLevelParent());
        return scene;
    }

    [Template("Levels/Generated/Ulvar/Area_Ulvar")]
    private static ZorvatLevel Area(UiKit ui) => ui.Object("Area_Ulvar").Having(new TemplateArea()).As(new ZorvatLevel
    {
        AreaSettings = Resources.Settings<AreaSettingsData>($"{BlockShapesInstaller.SettingsFolder}/AreaSettingsData"),
    });

    [WindowTemplate]
    private static UlvarGameWindow Game(UiKit ui)
    {
        // Built ahead of the page because the bar and the buttons provider must share the same two
        // instances.
        var (pause, hint) = (ui.PauseButton(), HintButton(ui));
        return ui.Page(new UlvarGameWindow(), ui.TopBar([pause, hint, ui.RestartButton(), SkipButton(ui)], []))
            .Having(new UlvarGameWindowButtonsProvider { HintView = hint, PauseButton = pause });
    }

    [WindowTemplate]
    private static UlvarProgressWindow Progress(UiKit ui)
    {
        var title = ui.LevelTitle().At(Anchor.Top, 0, -236);
        return ui.Page(new UlvarProgressWindow { LevelNumber = title }, title);
    }

    private static HintView HintButton(UiKit ui)
    {
        // The view goes on the button itself and is given the ad mark and the count badge that the
        // booster button already carries.
        var face = ui.BoosterButton("hint");
        face.Button.GreysOut = true;
        return face.Button.As(new HintView { AdImage = face.AdMark.Object, CountImage = face.CountBadge.Object, CountText = face.Count });
    }

    /// <summary>
    /// Here the view goes on a box around the button, and receives both the button and that box as
    /// its holder.
    /// </summary>
    private static SkipLevelView SkipButton(UiKit ui)
    {
        var button = ui.GlyphButton("skip", style: ButtonStyle.Reward).With(ui.Icon("video", 68).At(Anchor.TopRight, -8, -6));
        return ui.Box(Theme.IconButtonSize, Theme.IconButtonSize, button).Out(out var holder)
            .As(new SkipLevelView { SkipButton = button, Holder = holder });
    }
}
