namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>What the game's scenes have in common.</summary>
public static class KitScenes
{
    public const int BackdropOrder = -100;

    /// <summary>Above the world and under the scene's windows.</summary>
    public const int MainCanvasOrder = KitWindows.LocalOrder - 50;

    extension(UiKit ui)
    {
        /// <summary>A scene with a main canvas and a local window root; its camera and backdrop are among the children.</summary>
        public SceneObject GameScene(string name, params IEnumerable<INode?> children) => ui.Object(name,
        [
            ui.Canvas(MainCanvasOrder).Named("Main canvas").Out(out var canvas).Having(new MainCanvasProvider { MainCanvas = canvas }),
            ui.WindowRoot(UiRootType.Local),
            .. children,
        ]);

        /// <summary>A game scene in which levels are played. Its level parent is registered before any of the children wakes.</summary>
        public SceneObject LevelScene(string name, params IEnumerable<INode?> children) =>
            ui.GameScene(name,
                [
                    ui.Object("Level parent").As(new TemplateLevelParent()),
                    .. children,
                    ui.Canvas(MainCanvasOrder + 1, ui.LevelCompletingFader()),
                ])
                .Having(new GameSceneChecker { SceneName = name });

        /// <summary>A picture of "Art/Backgrounds" behind the world.</summary>
        public Canvas Backdrop(string name = "default") =>
            ui.Canvas(BackdropOrder, ui.Image("Art/Backgrounds/" + name, Screen.Width, Screen.Height));
    }
}
