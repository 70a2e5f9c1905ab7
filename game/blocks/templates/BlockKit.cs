namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The cubes, cells and scene furniture that the three block modes share.</summary>
internal static class BlockKit
{
    public const int BoardQueue = 1000;
    public const int CellQueue = 1001;
    public const string CubeSprite = "Art/Blocks/cube";
    public const string CellSprite = "Art/Blocks/cell";
    public const string LightCellSprite = "Art/Blocks/cell_light";

    /// <summary>A piece's colour is this at its number modulo twelve.</summary>
    public static readonly Color[] Palette = Array.ConvertAll(
        "#F2453D #2F7DF6 #2DB84D #FFD22E #9B51E0 #FF8A1F #2FD6E8 #FF7EB9 #B4E33D #A0643A #F4F1EA #66738C".Split(), Color.Parse);

    // Between the tops of placed cubes and the bottoms of waiting ones, so that both are within reach of a near miss.
    private const float PointerPlaneHeight = 0.65f;
    private const float PointerPlaneSize = 200;

    private const float TrayWidth = 1050;
    private const float TrayRim = 30;

    // A ray along the very edge of a grid would snap to a cell outside it.
    private const float GridMargin = 0.02f;

    extension(UiKit ui)
    {
        public Cube BlockCube(Color color)
        {
            var shadow = ui.Sprite(CubeSprite, Cube.LiftedQueue - 1).Tinted(Theme.Night.WithAlpha(0.4f)).Placed(0.1f, 0, -0.16f).Hidden();
            var shine = ui.Object("Shine",
                ui.Sprite("Art/Effects/glow", Cube.RestingQueue - 1).Tinted(Theme.Gold.WithAlpha(0.8f))
                    .Tuned(halo => halo.Size = new(2.3f)),
                ui.Sprite(CubeSprite, Cube.LiftedQueue).Tinted(Theme.Gold).Tuned(gilding => gilding.Glow = 0.25f).Placed(0, 0.01f, 0))
                    .Hidden();
            var look = ui.Sprite(CubeSprite, Cube.RestingQueue).Tinted(color).With(shine);
            var sparks = ui.Object("Sparks").As(new ParticleSystem
            {
                Style = ParticleStyle.Debris with { Burst = 6, Colors = [color, Theme.Gold, Color.White], LifeRange = new(0.3f, 0.45f) },
            });
            return ui.Object("Cube", shadow, look, sparks).OnLayer("Figure")
                .Having(new BoxCollider(), new RigidBody { IsKinematic = true, Gravity = new(0, 0, -22) })
                .As(new Cube { Renderer = look, BigSparks = shine, Shadow = shadow.Object, Sparks = sparks });
        }

        public SpriteRenderer HologramCube() => ui.Sprite(CubeSprite, Cube.RestingQueue + 1);

        /// <summary>A piece that has no cubes yet.</summary>
        public Figure BlockFigure() =>
            ui.Object("Figure",
                    ui.Object("Cubes").As(new CubesRoot()).Out(out var cubes),
                    ui.Object("Hologram").As(new HologramRoot()).Hidden().Out(out var hologram))
                .Having(new FigureBounds())
                .As(new Figure { CubesRoot = cubes, HologramRoot = hologram });

        /// <summary>A square of cells that pieces can be dropped on.</summary>
        public SceneObject GridCollider(int cells) =>
            ui.Object("Grid collider").OnLayer("Grid").Having(new BoxCollider { Size = new(cells - GridMargin, 0.1f, cells - GridMargin) });

        /// <summary>The score that an endless game ended with, over the mode's best.</summary>
        public Image FinalScore() => ui.Well(Theme.ButtonWidth, 350,
            ui.Localized("blocks_your_score", Theme.Body, Theme.ButtonWidth).At(0, 122),
            ui.Text("", Theme.Hero, Theme.ButtonWidth).At(0, 32).As(new LevelFailedScoreView()),
            ui.BestScore().At(0, -100));

        public Image BestScore() => ui.Counter("crown", out var best, 280).Tuned(_ => best.Having(new BestScoreView()));

        /// <summary>The area in which pieces wait, on a tray that reaches a little beyond it.</summary>
        /// <remarks>Solid, so that the pieces stand out alike over a dark background and a bright one.</remarks>
        public RowBoundaries Tray(float height) => ui.Box(TrayWidth, height, ui.Well(TrayWidth, height + TrayRim)).As(new RowBoundaries());

        /// <summary>A world canvas for a camera to carry, whose units and extent are the screen's.</summary>
        public Canvas ViewCanvas(Camera camera, params IEnumerable<INode?> children) =>
            ui.WorldCanvas(BoardQueue, children).Sized(Screen.Width, Screen.Height).Scaled(1 / camera.Zoom)
                .Placed(0, -camera.Object.Position.Y, 0).Tuned(canvas => camera.With(canvas));

        /// <summary>A level scene with a background, the plane that the pointer moves on, confetti and the tutorial hand.</summary>
        public SceneObject BlockScene(string name, params IEnumerable<INode?> children) => ui.LevelScene(name,
        [
            ui.SkinBackground(),
            ui.Object("Pointer plane").OnLayer("BackgroundTransparent").Placed(0, PointerPlaneHeight, 0)
                .Having(new BoxCollider { Size = new(PointerPlaneSize, 0.01f, PointerPlaneSize) }),
            .. children,
            ui.ConfettiSalvo(),
            ui.Canvas(KitScenes.MainCanvasOrder + 2, ui.Space(0).Out(out var middle), ui.Hand().As(new ClickingHand()).Out(out var hand))
                .Having(new Views.Tutorial { ClickingHand = hand, HandTarget = middle }),
        ]);
    }
}
