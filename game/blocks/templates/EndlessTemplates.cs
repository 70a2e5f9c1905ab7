/*
 * Builds the two endless scenes, which differ only in name and cell count, and the windows and
 * pop-up effects that go with them. Scene sizes the camera to the board, hangs the tray on it and
 * adds the effects, the end of the tutorial and the level starter. The boards themselves are not
 * built here but in BoardTemplates, with the score and the best score.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The scenes, effects and windows of the endless modes.</summary>
internal static class EndlessTemplates
{
    /// <summary>The side of either board on the screen.</summary>
    private const float BoardSide = 960;

    /// <summary>How far above the middle of the screen a board's middle lies.</summary>
    private const float BoardRise = 60;

    public static TextStyle Score => Theme.Hero with { Color = Color.White, Outline = Theme.Ink };

    [Template("Scenes/GameBlockPallox")]
    private static SceneObject PalloxScene(UiKit ui) => Scene(ui, SceneNames.Pallox, PalloxFieldState.Size);

    [Template("Scenes/GameBlockRemsy")]
    private static SceneObject RemsyScene(UiKit ui) => Scene(ui, SceneNames.Remsy, RemsyFieldState.Size);

    [WindowTemplate]
    private static PalloxGameWindow PalloxGame(UiKit ui) => ui.Page(new PalloxGameWindow(), ui.TopBar([ui.PauseButton()], []));

    [WindowTemplate]
    private static RemsyGameWindow RemsyGame(UiKit ui) => ui.Page(new RemsyGameWindow(), ui.TopBar([ui.PauseButton()], []));

    /// <summary>
    /// The bump animation sits on a box around the button and is also handed to the window, so both
    /// refer to one instance.
    /// </summary>
    [WindowTemplate]
    private static OfferReviveWindow OfferRevive(UiKit ui) => ui.Dialog<OfferReviveWindow>(window =>
    [
        ui.Title("blocks_no_room"),
        ui.Showcase(ui.Icon("heart", 260), 300),
        ui.Paragraph("blocks_revive_text"),
        ui.Box(Theme.ButtonWidth, Theme.ButtonHeight, ui.RewardedButton("blocks_revive", out _).OnClick(() => window.DoRevive().Forget()))
            .Having(window.ScaleAnimation = new BumpAnimation { ScaleCoefficient = 1.06f, Duration = 0.35f, Delay = 0.3f }),
        ui.LinkButton("blocks_revive_decline", window.Next),
    ]);

    private static SceneObject Scene(UiKit ui, string name, int cells)
    {
        // Half the view's height in cells, chosen so that the board fills BoardSide: 8 cells on a
        // screen 1920 high give 8 * 1920 / 960 / 2 = 8, a view of 16 cells, half of which is 960.
        var camera = ui.Camera(cells * Screen.Height / BoardSide / 2);
        // Lowering the camera raises the board on the screen; dividing by the zoom turns screen
        // units into world units.
        camera.Object.Position -= Vector3.UnitZ * BoardRise / camera.Zoom;
        // ViewCanvas attaches the canvas to the camera itself, so its result can be dropped.
        ui.ViewCanvas(camera, ui.Tray(284).Docked(Anchor.Bottom, 0, Theme.BannerHeight + 38));
        return ui.BlockScene(name, camera, Effects(ui), TutorialEnd(ui), ui.Object("Starter").As(new EndlessLevelStarter()));
    }

    private static Canvas Effects(UiKit ui) => ui.Canvas(KitScenes.MainCanvasOrder + 2).Having(
        new ScoreReward
        {
            ScoreEffect = Template.Of(() => ui.Text("", Score, 300).As(new ScoreEffect())),
            ComboScoreEffect = Template.Of(() => Exclamation(ui, 170, ui.Text("", Theme.Hero, BoardSide).Out(out var phrase))
                .Having(new PhraseSetter { Phrase = phrase, Phrases = ["blocks_combo", "blocks_combo_great", "blocks_combo_amazing"] })),
            BestScoreEffect = Template.Of(() => Exclamation(ui, -150, ui.Ribbon("blocks_new_best"))),
        },
        new OutOfMovesSpawner
        {
            TextEffect = Template.Of(() => Exclamation(ui, 0, ui.Pill(820, 170, ui.Localized("blocks_no_room", Theme.Title, 740)))),
        });

    /// <summary>
    /// The box has no size and only carries the motion, while rise sets the content apart from it.
    /// Combo at 170 and new best at -150 thus keep 320 units between their centres.
    /// </summary>
    private static FloatingEffect Exclamation(UiKit ui, float rise, INode content) =>
        ui.Box(0, 0, content.At(0, rise)).As(new FloatingEffect { Duration = 1.5f, MoveVector = new(0, 50) });

    private static TutorialEndPopUpView TutorialEnd(UiKit ui)
    {
        var button = ui.PrimaryButton("play");
        var panel = ui.Panel(
            ui.Title("blocks_ready_title"), ui.Showcase(ui.Icon("thumbs_up", 260), 300), ui.Paragraph("blocks_ready_text"), button);
        // The click is wired last because the handler belongs to the view, which exists only after
        // As.
        return ui.Canvas(KitWindows.LocalOrder + 1, ui.Shade(), panel)
            .As(new TutorialEndPopUpView { Panel = panel.Object })
            .Tuned(view => button.OnClick(view.AgreeTutorialEnd));
    }
}
