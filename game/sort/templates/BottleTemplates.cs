/*
 * Builds the objects of the sort field in code: the bottle, the extra bottle, the cube and the
 * slot, with the effects of a completed bottle. Bottle assembles glass, slots, cubes, tap box and
 * score, and AdditionalBottle calls it and adds a locked look and two buttons to the result.
 * ByCapacity works out the measures that depend on capacity, as maps from slot count to vector.
 * Foot and Neck enter both those maps and the fixed positions, so changing either moves several
 * parts together.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The bottles and cubes. A bottle's origin is its foot, and one unit is the height of one slot.</summary>
public static class BottleTemplates
{
    /// <summary>
    /// ByCapacity makes entries from 1 up to this number, so a bottle with more slots would have no
    /// key in the three maps.
    /// </summary>
    private const int LargestCapacity = 8;

    // The size on a roomy field; the layout only ever shrinks a bottle.
    private const float FullScale = 1.4f;

    // What the pictures have of glass under the lowest slot and over the highest.
    private const float Foot = 0.2f;
    private const float Neck = 0.6f;

    private const float Hover = 0.58f;
    // A tap counts a little beside and under the glass, and on the cube that hovers over it.
    private const float TapWidth = 1.6f;
    private const float TapAbove = 0.9f;
    private const float LockedHeight = 2.8f;

    [Template("Sort/Bottle")]
    public static Bottle Bottle(UiKit ui)
    {
        // Half the height puts the middle of the glass at 2.4 for 4 slots, whose glass is 4.8
        // high, so that its foot rests on the bottle's origin.
        var frame = ui.Sprite(null, SortQueues.Glass).As(new BottleFrame
        {
            OneBallHeight = 1,
            PositionBasedOnCubesCount = ByCapacity<PositionBasedOnCubesCount>(height => Vector3.UnitZ * height / 2),
        });
        // For 4 slots the box is 0.2 + 4.8 + 0.9 = 5.9 long with its centre at 2.75, so it reaches
        // from -0.2, just under the foot, to 5.7, which is 0.9 over the glass. Size and centre use
        // the same terms and must change together, or the box slides away from those ends.
        var tapBox = ui.Object("Collider").OnLayer("Bottle").Having(new BoxCollider()).As(new BottleCollider
        {
            ColliderSizeBasedOnCubesCount =
                ByCapacity<ColliderSizeBasedOnCubesCount>(height => new Vector3(TapWidth, 1, Foot + height + TapAbove)),
            CenterBasedOnCubesCount = ByCapacity<CenterBasedOnCubesCount>(height => Vector3.UnitZ * (height + TapAbove - Foot) / 2),
        });

        // Arguments run from left to right, so each Out variable is set by the time the Bottle
        // below takes it. The slots start at 0.7, the middle of the lowest slot: 0.2 of foot and
        // half a unit. The lift point's 1.38 has no slot height in it.
        return ui.Object("Bottle",
                ui.Object("Glass", frame, Cap(ui).Out(out var cap)).As(new FigureBounds()).Out(out var bounds),
                ui.Object("Slots").Placed(0, 0, Foot + 0.5f).As(new GapsRoot()).Out(out var slots),
                ui.Object("Cubes").Out(out var cubes),
                ui.Object("Lift point").Placed(0, 0, Foot + Neck + Hover).Out(out var liftPoint),
                tapBox,
                Score(ui).Out(out var score))
            .Scaled(FullScale)
            .Having(new BottleCompletionShow
            {
                BottleShining = Template.Of(() => Shine(ui)),
                Confetti = Template.Of(() => Confetti(ui)),
                Sealing = Template.Of(() => Sealing(ui)),
            })
            .As(new Bottle
            {
                Bounds = bounds,
                SelectedCubePosition = liftPoint,
                SortCubesRoot = cubes,
                GapsRoot = slots,
                BottleFrame = frame,
                BottleCap = cap,
                BottleCollider = tapBox,
                ScorePointsTextAnimation = score,
            });
    }

    [Template("Sort/AdditionalBottle")]
    public static AdditionalBottle AdditionalBottle(UiKit ui)
    {
        var bottle = Bottle(ui);
        // The locked picture is added to the glass that Bottle has already built, with the
        // half-transparent section as its child. Placing it at 1.4, half of LockedHeight, lets a
        // picture of that height stand on the origin.
        bottle.Bounds.With(ui.Sprite(null, SortQueues.Glass).Placed(0, 0, LockedHeight / 2).Out(out var locked)
            .With(ui.Sprite(null, SortQueues.Glass).Tinted(Color.White.WithAlpha(0.5f)).Out(out var section)));

        // The two buttons differ in depth: the opening one uses the Button queue, while the
        // growing one sits under the rim, one step below the queue of the cubes, and starts
        // hidden.
        return bottle
            .With(
                ui.WorldCanvas(SortQueues.Button, SlotButton(ui).Out(out var open)).Placed(0, 0, 0.85f),
                ui.Object("Rim",
                    ui.WorldCanvas(SortQueues.Cube - 1, SlotButton(ui).Hidden().Out(out var grow)).Placed(0, 0, 0.72f)).Out(out var rim))
            .As(new AdditionalBottle
            {
                LockedBottle = locked,
                BottleSection = section,
                NewBottleButton = open,
                IncreaseCapacityButton = grow,
                Rim = rim,
                IncreaseCapacityButtonAnimation = new(0.3f, Ease.OutBack),
            });
    }

    /// <summary>
    /// The hider gets both pictures. The back starts at alpha 0, so a new cube shows its face until
    /// it is hidden.
    /// </summary>
    [Template("Sort/Cube")]
    public static SortCube Cube(UiKit ui) =>
        ui.Sprite(null, SortQueues.Cube).Named("Cube").Out(out var face)
            .With(ui.Sprite("Art/Balls/hidden", SortQueues.Cube).Tinted(Color.White.WithAlpha(0)).Out(out var back))
            .As(new CubeHider { HideRenderer = back, ActiveRenderer = face, FadeDuration = 0.2f, FadeEase = Ease.OutQuad })
            .Out(out var hider)
            .As(new SortCube { Renderer = face, Hider = hider });

    [Template("Sort/Gap")]
    public static BottleGap Gap(UiKit ui) => ui.Object("Slot").As(new BottleGap());

    /// <summary>
    /// The function gets the height of the whole glass, not the capacity: 0.2 + 1 + 0.6 = 1.8 for
    /// one slot, 4.8 for four and 8.8 for eight.
    /// </summary>
    private static T ByCapacity<T>(Func<float, Vector3> ofHeight) where T : SerializableDictionary<int, Vector3>, new()
    {
        var map = new T();
        for (var capacity = 1; capacity <= LargestCapacity; capacity++) map.Add(capacity, ofHeight(Foot + capacity + Neck));
        return map;
    }

    // The lowest third of a cap's picture goes into the bottle.
    private static BottleCap Cap(UiKit ui) =>
        ui.Object("Cap", ui.Sprite(null, SortQueues.Cap).Tuned(sprite => sprite.Pivot = new(0.5f, 1 / 3f)).Out(out var picture))
            .As(new BottleCap
            {
                SpriteRenderer = picture,
                OffsetFromBottleTop = 0.6f,
                ScaleDuration = 0.14f,
                ScaleEase = Ease.OutBack,
                MovementDuration = 0.1f,
                MovementEase = Ease.InQuad,
            });

    /// <summary>
    /// The counter and the animation share one text, which starts at alpha 0 and so cannot be seen
    /// before it is animated.
    /// </summary>
    private static ScorePointsTextAnimation Score(UiKit ui) =>
        ui.WorldCanvas(SortQueues.Score,
            ui.Text("", Theme.Title with { Color = Theme.Gold }).Tuned(text => text.Alpha = 0).Out(out var points))
            .Having(new SortScoreCounter { Text = points })
            .As(new ScorePointsTextAnimation { Text = points, ZMovement = 0.7f, MoveDuration = 0.7f, FadeDuration = 0.7f });

    // A coloured button in a bottle would pass for a cube.
    private static AdditionalBottleButton SlotButton(UiKit ui) =>
        ui.Box(112, 112, ui.Fill(Theme.Pale.WithAlpha(0.28f), cornerRadius: 56), ui.Glyph("plus", 64)).Named("add_bottle")
            .With(ui.Badge(out var count).Out(out var badge), AdMark(ui).Out(out var adMark))
            .Having(new BumpAnimation(), new RemindedButton())
            .As(new AdditionalBottleButton { Stock = new(badge.Object, count, adMark.Object) });

    private static AdAvailabilityView AdMark(UiKit ui) =>
        ui.Box(0, 0, ui.Icon("video", 60).Out(out var ready), ui.Icon("hourglass", 60).Out(out var missing)).At(Anchor.TopRight, -8, -6)
            .As(new AdAvailabilityView { AdAvailableImage = ready, AdNotAvailableImage = missing });

    /// <summary>
    /// The two spark sources sit 0.62 to either side of the spinner, so turning the spinner, which
    /// is the AnimatedTarget, carries both around together.
    /// </summary>
    private static BottleShiningEffect Shine(UiKit ui)
    {
        ParticleSystem Sparks(float side) => ui.Object("Sparks").Placed(0, 0, side * 0.62f)
            .As(new ParticleSystem { Style = ParticleStyle.Trail with { Rate = 70, Area = new(24), LifeRange = new(0.3f, 0.55f) } });

        return ui.Object("Shine", ui.Object("Spinner", Sparks(-1).Out(out var left), Sparks(1).Out(out var right)).Out(out var spinner))
            .Tuned(shine => shine.LocalRotation = new Vector3(0, -90, 0))
            .As(new BottleShiningEffect
            {
                ParticleSystems = [left, right],
                AnimatedTarget = spinner,
                RotationAxis = Vector3.UnitX,
                RotationAngle = 26,
                MovementAxis = Vector3.UnitX,
                MovementSpeed = 20,
                InitialOffset = Foot,
            });
    }

    /// <summary>
    /// It plays as soon as it is enabled and removes its own object, so each show needs a new
    /// instance.
    /// </summary>
    private static ParticleSystem Confetti(UiKit ui) => ui.Object("Confetti").As(new ParticleSystem
    {
        Style =
            ParticleStyle.Confetti with { Burst = 28, SpeedRange = new(350, 1200), SizeRange = new(14, 24), LifeRange = new(0.7f, 1.2f) },
        PlayOnEnable = true,
        DestroysObject = true,
    });

    private static BottleCompletedCubesAnimation Sealing(UiKit ui)
    {
        // The animation looks up its tween by this id, so the id and the key in the TweenPlayer
        // have to be the same string.
        const string ScaleIn = "ScaleIn";
        var cubes = ui.Object("Sealing").As(new BottleCompletedCubesAnimation { BottleFrameAnimationScaleInId = ScaleIn });
        // The cubes go up and the sounds play after the first 0.06 s, the cubes come down 0.12 s
        // later, and the last 0.18 s bring the scale back to 1, which makes 0.36 s in all. The
        // callbacks belong to the component made above, so it has to exist before the player.
        return cubes.Having(new TweenPlayer
        {
            [ScaleIn] = () => Tween.Sequence()
                .Append(cubes.Object.TweenScale(new Vector3(1.08f, 1, 0.96f), 0.06f))
                .AppendCallback(cubes.CubesUp)
                .AppendCallback(cubes.PlaySounds)
                .Append(cubes.Object.TweenScale(new Vector3(0.97f, 1, 1.04f), 0.12f).Eased(Ease.InOutSine))
                .AppendCallback(cubes.CubesDown)
                .Append(cubes.Object.TweenScale(1, 0.18f).Eased(Ease.OutBack)),
        });
    }
}
