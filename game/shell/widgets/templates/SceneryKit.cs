namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>What lies behind and over a whole screen: backgrounds, dimmers, stars and confetti.</summary>
public static class SceneryKit
{
    private const int ConfettiOrder = KitWindows.LocalOrder + 20;
    private const int HomeFaderOrder = KitWindows.GlobalOrder - 20;

    extension(UiKit ui)
    {
        /// <summary>A canvas behind the world with the background that the player chose.</summary>
        public Canvas SkinBackground(params IEnumerable<INode?> children) =>
            ui.Canvas(KitScenes.BackdropOrder,
                [ui.Image("Art/Backgrounds/default", 0, 0).Filling().As(new BackgroundChanger()), .. children]);

        /// <summary>A canvas of its own, above the local windows.</summary>
        public FromHomeWindowFader HomeFader() =>
            ui.Canvas(HomeFaderOrder).Having(new Image { Color = Theme.Night.WithAlpha(0) })
                .As(new FromHomeWindowFader { FadeInDuration = 0.45f, MaxFadeAlpha = 1, FadeEase = Ease.InOutSine });

        /// <summary>It starts slowly, so that the last move's show is seen in full light.</summary>
        public LevelCompletingFader LevelCompletingFader() =>
            ui.Fill(Theme.Night.WithAlpha(0))
                .As(new LevelCompletingFader { FadeInDuration = 1.4f, MaxFadeAlpha = 0.5f, FadeEase = Ease.InCubic });

        /// <summary>A canvas above the local windows, on which confetti keeps bursting from both sides during a result.</summary>
        public EndlessConfettiSpawner WinConfetti()
        {
            var places = ConfettiPlaces().Select(place => (SceneObject)ui.Space(0).At(place.X, place.Y).Rotated(place.Tilt)).ToList();
            return ui.Canvas(ConfettiOrder, places).As(new EndlessConfettiSpawner
            {
                ParticlesPositions = places,
                ParticleTemplate = Template.Of(() => Popper(ui, pieces: 22, destroysObject: true)),
                DelayBetweenShots = 0.8f,
            });
        }

        /// <summary>A canvas above the local windows with one salvo of confetti, for a win or a new best score.</summary>
        public ConfettiSpawner ConfettiSalvo()
        {
            var bursts = ConfettiPlaces().Select(place => Popper(ui, 50).At(place.X, place.Y).Rotated(place.Tilt).Hidden().Object).ToList();
            return ui.Canvas(ConfettiOrder, bursts).As(new ConfettiSpawner { Particles = bursts });
        }

        /// <summary>Two poppers that go off from the sides of the screen when they appear.</summary>
        public RectFrame Poppers() =>
            ui.Layer(ConfettiPlaces().Take(2).Select(place => Popper(ui, pieces: 60).At(place.X, place.Y).Rotated(place.Tilt)));

        /// <summary>Large pieces of paper that fall in front of the local windows, whichever canvas they are put on.</summary>
        public ConfettiEffectGUI ConfettiShower() => ui.Space(0).As(new ConfettiEffectGUI
        {
            ConfettiTemplate = Template.Of(() =>
                ui.Image(null, 36, 28).Having(new Canvas { Order = ConfettiOrder }).As(new ConfettiPiece())),
            Colors = [.. ParticleStyle.Confetti.Colors.Select(color => new ConfettiColor(color, Color.Lerp(color, Theme.Night, 0.25f)))],
            TerminalVelocityMin = 13,
            TerminalVelocityMax = 19,
        });

        /// <summary>Sparkles that rise from all over its parent.</summary>
        public StarsSpawner RisingStars()
        {
            var points = Enumerable.Range(0, 24).Select(i => (SceneObject)ui.Space(0).At(i * 397 % 1000 - 500, i * 70 - 800)).ToList();
            return ui.Layer(points).As(new StarsSpawner
            {
                SpawnPoints = points,
                Direction = MoveDirection.Up,
                MovementDistanceRange = new(80, 200),
                SpawningDelay = 0.35f,
                StarViewTemplate = Template.Of(() => ui.Picture("Art/Effects/sparkle", 48).Tinted(Theme.Pale.WithAlpha(0.55f))
                    .Having(new CanvasGroup())
                    .As(new StarView
                    {
                        ScaleRange = new(0.5f, 1.2f),
                        MoveDurationRange = new(2, 3),
                        RotationDurationRange = new(3, 5),
                        MoveEase = Ease.OutSine,
                        RotationEase = Ease.Linear,
                    })),
            });
        }

        /// <summary>"Loading" with running dots.</summary>
        public LoadingTextAnimation LoadingText() =>
            ui.Localized("loading", Theme.Heading, Theme.ButtonWidth)
                .As(new LoadingTextAnimation { AnimationDelay = 0.3f, MaxDotsCount = 3 });
    }

    private static (float X, float Y, float Tilt)[] ConfettiPlaces() =>
        [(-540, 330, -28), (540, 330, 28), (-540, 560, -40), (540, 560, 40)];

    private static ParticleSystem Popper(UiKit ui, int pieces, bool destroysObject = false) => ui.Space(0).As(new ParticleSystem
    {
        Style = ParticleStyle.Confetti with { Burst = pieces },
        PlayOnEnable = true,
        DestroysObject = destroysObject,
    });
}
