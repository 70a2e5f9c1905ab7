/*
 * Declares in code the gallery's scene, the puzzle and chip that JigsawPuzzleFactory instantiates,
 * and the gallery's two windows. Each template builds its objects first and then attaches the view
 * components, handing them the parts they drive. In the world, the y coordinate decides what
 * covers what: within a puzzle the frame lies at -0.1, the covers at 0.1 and their text at 0.14,
 * all below the scene's veil at 0.3.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>The gallery's scene, its puzzles and its windows. Its world is one render queue, ordered by height alone.</summary>
public static class JigsawTemplates
{
    /// <summary>
    /// Together these give ChipsAcross, 8.6 / 2 = 4.3. For a grid of 5 cells FitBoard scales the
    /// board by 4.3 / 5 = 0.86, so a chip becomes 1.72 wide and five of them fill 8.6 again.
    /// </summary>
    private const float PictureSide = 8.6f;
    private const float ChipSide = 2;

    /// <summary>A badge for the top right corner of a way into the gallery.</summary>
    public static JigsawPuzzleReminder GalleryReminder(this UiKit ui)
    {
        var bump = ui.Badge(out _).As(new BumpAnimation());
        return bump.As(new JigsawPuzzleReminder { Animations = [bump] });
    }

    /// <summary>
    /// The veil starts transparent and darkens for the tutorial, which lifts its chip above it. The
    /// gallery object starts without puzzles: its parent view announces the opening when it starts,
    /// and JigsawGallery then fills it.
    /// </summary>
    [Template("Scenes/" + SceneNames.JigsawGallery)]
    private static SceneObject Scene(UiKit ui) => ui.GameScene(SceneNames.JigsawGallery,
        ui.Camera(Screen.Height / 2 / Sprite.UnitsPerWorldUnit),
        ui.SkinBackground(),
        ui.WorldCanvas(0, ui.Image(null, Screen.Width, Screen.Height).Tinted(Theme.Night.WithAlpha(0)).Out(out var veil))
            .Placed(0, 0.3f, 0).As(new JigsawGalleryGlobalFader { Image = veil }),
        Hud(ui),
        Confetti(ui),
        ui.Object("Input").As(new JigsawInput()),
        ui.Object("Gallery").As(new JigsawGalleryParent()));

    [Template("Jigsaw/Puzzle")]
    private static JigsawPuzzleParent Puzzle(UiKit ui)
    {
        // Both covers start out visible on every puzzle; JigsawGallery fades out those that don't
        // match the state.
        var (board, locked, comingSoon) = (ui.Object("Board"),
            Cover(ui, "Art/Gallery/cover", "Art/Icons/lock", "gallery_locked"),
            Cover(ui, "Art/Jigsaw/placeholder", null, "gallery_coming_soon"));
        // The frame is 9.4 wide, which leaves a rim of 0.4 around the picture on each side.
        return ui.Object("Puzzle", Square(ui, "Art/Gallery/frame", PictureSide + 0.8f, -0.1f), board, locked, comingSoon)
            .As(new JigsawPuzzleParent
            {
                Board = board,
                ChipsAcross = PictureSide / ChipSide,
                Overlay = locked,
                ComingSoonOverlay = comingSoon,
            });
    }

    /// <summary>
    /// Within a chip the opened square lies 0.02 above the closed one and the highlight 0.04 above
    /// it, so each hides what is below. Changing one height means checking the others.
    /// </summary>
    [Template("Jigsaw/Chip")]
    private static Chip Piece(UiKit ui)
    {
        // Open pieces overlap by a hair, or seams would show between them.
        var (closed, opened) = (Square(ui, "Art/Gallery/chip", ChipSide, 0), Square(ui, null, ChipSide * 1.008f, 0.02f));
        // Invisible until FadeAnimation plays, which then pulses between 0.55 and 1 without end,
        // 1.1 seconds for a full cycle, so it has to be stopped from outside.
        var highlight = Square(ui, "Art/Gallery/chip_offered", ChipSide, 0.04f).Tinted(Color.White.WithAlpha(0));
        var stars = ui.Object("Stars").Placed(0, 1, 0)
            .As(new ParticleSystem { Style = ParticleStyle.Sparkles with { Burst = 18, Area = new(150) } });
        var chime = stars.As(new AudioSource { Clip = "Sounds/bottle_completed" });
        var collider = new BoxCollider { Size = new(ChipSide, 0.1f, ChipSide) };
        // The callbacks take no time, so the sparkles and the chime start together with the glow,
        // which fades from 1 to 0 in half a second.
        return ui.Object("Chip", closed, opened, highlight, stars).OnLayer("Chip").Having(collider).As(new Chip
        {
            ClosedChip = closed,
            OpenedChip = opened,
            Highlight = highlight,
            Collider = collider,
            FadeAnimation = highlight.As(new TweenPlayer
            {
                Animation = () => highlight.TweenAlpha(1, 0.55f).From(0.55f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopStyle.Yoyo)
                    .Stepped(Theme.SlowSteps),
            }),
            RevealAnimation = stars.As(new TweenPlayer
            {
                Animation = () => Tween.Sequence()
                    .AppendCallback(() => stars.Play()).AppendCallback(() => chime.Play())
                    .Append(Tween.Value(1f, 0, 0.5f, glow => opened.Glow = glow)),
            }),
        });
    }

    [WindowTemplate]
    private static JigsawPanel Panel(UiKit ui)
    {
        var count = ui.Text("", Theme.Number, 300).Having(new JigsawPuzzleProgressText());
        // The count and the gift icon belong to the bar, so the fader on the bar takes them along.
        var bar = ui.ProgressBar(620, 72, out var fill).With(count, ui.Icon("gift", 112).At(Anchor.Right, -8, 8)).At(0, 535);
        return ui.Page(new JigsawPanel
        {
            ProgressBar = bar.As(new JigsawPuzzleProgressBar { ProgressLine = fill, InitialViewValue = 0, ProgressDuration = 0.3f }),
            ProgressText = count.As(new ProgressText { Duration = 0.15f }),
            ContentFader = bar.As(new AlphaFader { Duration = 0.25f }),
        }, bar);
    }

    [WindowTemplate]
    private static JigsawGalleryTutorial Tutorial(UiKit ui)
    {
        var hand = ui.TappingHand();
        // Only this layer is hidden, not the page, so the window can still wait for the first
        // highlighted chip and then activate the layer through its fader.
        var content = ui.Layer(ui.TutorialBubble("gallery_tutorial", height: 150).At(0, 530), hand).Hidden();
        return ui.Page(new JigsawGalleryTutorial
        {
            TutorialWindowFader = content.As(new AlphaFader { Duration = 0.3f }),
            ClickingHandAnimation = hand,
            BumpAnimation = hand.As(new BumpAnimation { ScaleCoefficient = 0.85f, Duration = 0.3f, Delay = 0.2f }),
        }, content);
    }

    private static Canvas Hud(UiKit ui)
    {
        // Created ahead of the layout because their methods serve as click handlers. Each must
        // also be attached to its own button, since FreeChipButton looks for the Button on its own
        // object.
        var (close, freeChip) = (new CloseJigsawGalleryButton(), new FreeChipButton());
        var name = ui.Localized("mode_gallery", Theme.Title, 640);
        // Passed to ChipCounter, which shows it while no chip can be put.
        var hint = ui.Localized("gallery_no_pieces", Theme.Caption with { Color = Theme.Pale }, 940).At(0, -580);
        return ui.Canvas(KitScenes.MainCanvasOrder + 1,
            ui.TopBar(
                [ui.GlyphButton("home", close.CloseJigsawGallery).Having(close, new BlockableButton()).Tuned(it => it.GreysOut = false)],
                [ui.Counter("puzzle_piece", out var chips, 230).As(new ChipCounter { Number = chips, EmptyHint = hint.Object })]),
            ui.Ribbon(name.Text).At(0, 675).As(new PuzzleName { Text = name }),
            ui.Row(18).At(0, -510).As(new ScrollPointBar
            {
                ScrollPointTemplate = Template.Of(() => ui.Image(null, 24, 24).Tuned(dot => dot.CornerRadius = 12)
                    .As(new ScrollPoint { ActivatedColor = Theme.Gold, DeactivatedColor = Theme.Pale.WithAlpha(0.3f) })),
            }),
            hint,
            ui.RewardedButton("gallery_free_piece", out _, "puzzle_piece", 680).OnClick(freeChip.GetFreeChip).Having(freeChip).At(0, -705));
    }

    private static JigsawConfettiSpawner Confetti(UiKit ui)
    {
        // Four places, at x -480 and 480 for each of the two heights, turned by 25 degrees in
        // opposite directions on the two sides.
        List<SceneObject> places =
            [.. from y in new[] { -430, 150 } from side in new[] { -1, 1 } select ui.Space(0).At(side * 480, y).Rotated(side * 25)];
        // Every burst destroys its own object, so the spawner gets a template to instantiate anew
        // at each place.
        return ui.Canvas(KitWindows.LocalOrder + 1, places).As(new JigsawConfettiSpawner
        {
            ParticlesPositions = places,
            ParticleTemplate = Template.Of(() =>
                ui.Space(0).As(new ParticleSystem { Style = ParticleStyle.Confetti, PlayOnEnable = true, DestroysObject = true })),
        });
    }

    private static JigsawPuzzleOverlay Cover(UiKit ui, Sprite picture, Sprite? emblem, string key)
    {
        // Without an emblem the second renderer stays, just with no sprite, so the overlay can
        // fade both covers alike. The picture's side of 8.64 reaches 0.02 past the chips on each
        // side.
        SpriteRenderer[] sprites = [Square(ui, picture, PictureSide + 0.04f, 0.1f), Square(ui, emblem, 2.8f, 0).Placed(0, 0.12f, 0.7f)];
        var text = ui.Localized(key, Theme.Heading, 740, lines: 2).Text;
        // The text moves down from -1.8 to -3.3 when there is no emblem above it.
        return ui.Object("Cover", [.. sprites, ui.WorldCanvas(0, text).Placed(0, 0.14f, emblem is null ? -3.3f : -1.8f)])
            .As(new JigsawPuzzleOverlay { SpriteRenderers = sprites, Text = text });
    }

    /// <summary>
    /// The height is also the drawing order. A later Placed replaces this position, as for the
    /// emblem of a cover.
    /// </summary>
    private static SpriteRenderer Square(UiKit ui, Sprite? sprite, float side, float height) =>
        ui.Sprite(sprite).Placed(0, height, 0).Tuned(square => square.Size = new Vector2(side));
}
