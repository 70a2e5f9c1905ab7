/*
 * Takes a picture of each window class and of the main scenes, starting a new game for every
 * picture so that none inherits the state of another. A Place pairs a game setup with the steps
 * that lead to a screen, and many places are built from earlier ones. Write finds the window
 * classes through the game's type catalog, looks up the place of each, and lets Draw start the
 * game, enter the place, open the window and save the picture. Draw reports a failure and goes on,
 * so one broken window does not cost the rest.
 */
using System.Reflection;
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tools;

/// <summary>Opens every window of the game over the screen that it belongs to, and draws it; and draws every scene.</summary>
public static class WindowPictures
{
    /// <summary>
    /// The window type is known only at run time, so the generic method is called by reflection.
    /// GetMethod looks by name alone and throws if UiBuilder has more than one public CreateWindow.
    /// </summary>
    private static readonly MethodInfo CreateWindow = typeof(UiBuilder).GetMethod(nameof(UiBuilder.CreateWindow))!;

    /// <summary>Where a window is opened: a start, and the way from it to the screen.</summary>
    private sealed record Place(GameSetup Setup, Action<TestGame> Enter);

    /// <summary>
    /// Static fields are set in the order they are written, so a place used directly in another's
    /// "with" must stand above it. Inside a lambda the order does not matter, because the field is
    /// read later, when the place is entered.
    /// </summary>
    private static readonly Place Sort = new(new() { At = SortLevel(30), Overrides = [LimitPlay.Shipped("challenges_levels")] }, _ => { });
    private static readonly Place Home = Sort with { Enter = game => game.GoHome() };
    private static readonly Place Gallery = Sort with { Enter = game => EnterGallery(game) };
    private static readonly Place Ulvar = InBlockMode(GameMode.Ulvar);
    private static readonly Place Pallox = InBlockMode(GameMode.Pallox);
    private static readonly Place Remsy = InBlockMode(GameMode.Remsy);
    /// <summary>
    /// Lost builds on this limit of 12 moves and wastes exactly that many, so change the two
    /// numbers together.
    /// </summary>
    private static readonly Place Moves = new(new() { At = SortLevel(30), Overrides = [LimitPlay.TinyLevels([30], moves: 12)] }, _ => { });
    private static readonly Place Time = new(new() { At = SortLevel(30), Overrides = [LimitPlay.TinyLevels([30], seconds: 90)] }, _ => { });
    private static readonly Place Offers = new(
        new() { At = SortLevel(30), Overrides = [StoreHands.EagerBundles, StoreHands.ShippedLadder] },
        game => game.Window<IapBundleOfferWindow>());
    /// <summary>
    /// The save records a ladder that is already active and whose window has been shown, so this
    /// place waits for the button window; OpenLadder goes on from there to the ladder itself.
    /// </summary>
    private static readonly Place Ladder = new(
        new()
        {
            At = SortLevel(30),
            Saves =
            [
                new PurchasesSaveModel
                {
                    ProposalsLaddersSave = new()
                    {
                        ProposalsLadders =
                        [
                            new() { LastActivationDateTime = SavedDate.Write(TestRuntime.StartOfTime), IsWindowShown = true },
                        ],
                    },
                },
            ],
            Overrides = [StoreHands.ShippedLadder],
        },
        game => game.Window<ProposalsLadderButtonWindow>());
    /// <summary>
    /// Level 25 lies beyond 17, the level that SpecialLevelGenerator sets as the unlocking target
    /// of challenge 1.
    /// </summary>
    private static readonly Place Challenge = new(
        new() { At = SortLevel(25), Overrides = [LimitPlay.Shipped("challenges_levels")] }, game => game.PlayChallenge(1));
    /// <summary>
    /// These places form a chain: Challenge stops at the tip about moves, ChallengeGuide closes it,
    /// and ChallengeWon then solves the level. Each runs the Enter of the one before, so a change
    /// to an early step reaches the later ones.
    /// </summary>
    private static readonly Place ChallengeGuide = Challenge with { Enter = game => PastTip(game, Challenge) };
    private static readonly Place ChallengeWon = Challenge with { Enter = game => Win<ChallengeCompletedWindow>(game, ChallengeGuide) };
    /// <summary>
    /// The patch brings the first boss to level 12, so passing level 11 is enough to be offered it.
    /// Both levels are replaced with tiny ones.
    /// </summary>
    private static readonly Place BossOffer = new(
        new()
        {
            At = SortLevel(11),
            Overrides =
            [
                LimitPlay.TinyLevels([11, 12]),
                TestData.Patch("boss_level_setup", """{ "FirstAppearanceLevel": 12, "LevelsGap": 1 }"""),
            ],
        },
        game =>
        {
            game.PassLevel();
            game.Window<BossLevelWindow>();
        });
    /// <summary>
    /// "with" replaces Enter and does not add to it, so the earlier way has to be called first by
    /// hand. The Setup is kept, and with it the patch that brings the boss.
    /// </summary>
    private static readonly Place Boss = BossOffer with
    {
        Enter = game =>
        {
            BossOffer.Enter(game);
            game.Tap("play");
            game.Window<BossLimitedMovesTutorialWindow>();
        },
    };
    private static readonly Place BossFight = Boss with { Enter = game => PastTip(game, Boss) };
    private static readonly Place BossWon = Boss with { Enter = game => Win<BossLevelCompletedWindow>(game, BossFight) };
    private static readonly Place Won = Sort with { Enter = game => Win<LevelCompletedWindow>(game, Sort) };
    private static readonly Place Lost = Moves with
    {
        Enter = game =>
        {
            game.WasteMoves(12);
            game.Window<LevelFailedWindow>();
        },
    };
    /// <summary>
    /// Only Sort's Enter is used here, which does nothing; the game starts from this place's own
    /// setup, where the saved goal is 6 and the level 5. One solved level should then bring the
    /// gift.
    /// </summary>
    private static readonly Place StageGift = new(
        new() { At = SortLevel(5), Saves = [new SortStageProgressSave { CurrentGoal = 6, StagesStep = 5 }] },
        game => Win<GiftBoxWindow>(game, Sort));
    /// <summary>
    /// Passing level 17 meets the target of the first challenge, so this start must follow
    /// FirstChallengeTarget in SpecialLevelGenerator.
    /// </summary>
    private static readonly Place Unlocking = new(
        new() { At = SortLevel(17), Overrides = [LimitPlay.TinyLevels([17, 18]), LimitPlay.Shipped("challenges_levels")] },
        game => game.PassLevel());

    /// <summary>How a window is reached, and what it is given once open. Windows not listed open over a sort level.</summary>
    private static readonly Dictionary<string, (Place Place, Action<TestGame, Window>? Prepare)> Ways = new()
    {
        [nameof(HomeWindow)] = (Home, null),
        [nameof(ZorvatSupportWindow)] = (Sort with { Enter = AskForSupport }, null),
        [nameof(LevelCompletedWindow)] = (WithMrec(Won), null),
        [nameof(LevelCompletedWindowWithBanner)] = (Won, null),
        [nameof(GiftBoxWindow)] = (StageGift, null),
        [nameof(HomeProgressWindow)] = (Home, null),
        [nameof(JigsawPanel)] = (Gallery, null),
        [nameof(JigsawGalleryTutorial)] = (Gallery, null),
        [nameof(JigsawGalleryGiftBoxWindow)] = (Gallery, (_, window) => ((JigsawGalleryGiftBoxWindow)window).Initialize(new GiftBoxModel
        {
            GiftSource = GiftSource.JigsawPuzzlePassing,
            Gifts = [new() { Type = GiftType.Money, Count = 100 }, new() { Type = GiftType.SortUndo, Count = 2 }],
        })),
        [nameof(UlvarGameWindow)] = (Ulvar, null),
        [nameof(UlvarProgressWindow)] = (Ulvar, null),
        [nameof(PalloxGameWindow)] = (Pallox, null),
        [nameof(OfferReviveWindow)] = (Pallox with { Enter = game => Play(game, Pallox) }, null),
        [nameof(RemsyGameWindow)] = (Remsy, null),
        [nameof(DefaultModeLimitedMovesWindow)] = (Moves, null),
        [nameof(LevelFailedWindow)] = (WithMrec(Lost), null),
        [nameof(LevelFailedWindowWithBanner)] = (Lost, null),
        [nameof(LimitedTimeWindow)] = (Time, null),
        [nameof(ChallengeUnlockedWindow)] = (Unlocking, null),
        [nameof(IapBundleOfferWindow)] = (Offers, null),
        [nameof(BundleButtonWindow)] = (Offers with { Enter = LeaveOffer }, null),
        [nameof(ProposalsLadderButtonWindow)] = (Ladder, null),
        [nameof(ProposalsLadderWindow)] = (Ladder with { Enter = OpenLadder }, null),
        [nameof(ChallengeLimitedMovesWindow)] = (ChallengeGuide, null),
        [nameof(ChallengesLimitedMovesTutorialWindow)] = (Challenge, null),
        [nameof(FirstChallengeLevelTutorialView)] = (ChallengeGuide, null),
        [nameof(ChallengeCompletedWindow)] = (WithMrec(ChallengeWon), null),
        [nameof(ChallengeCompletedWindowWithBanner)] = (ChallengeWon, null),
        [nameof(ChallengeFailedWindow)] = (WithMrec(ChallengeGuide), ShowMrec),
        [nameof(ChallengeFailedWindowWithBanner)] = (ChallengeGuide, null),
        [nameof(BossLevelWindow)] = (BossOffer, null),
        [nameof(BossLimitedMovesTutorialWindow)] = (Boss, null),
        [nameof(BossProgressWindow)] = (BossFight, null),
        [nameof(BossLimitedMovesWindow)] = (BossFight, null),
        [nameof(AnyColorTutorialWindow)] = (BossFight, null),
        [nameof(BossLevelCompletedWindow)] = (WithMrec(BossWon), null),
        [nameof(BossLevelCompletedWindowWithBanner)] = (BossWon, null),
        [nameof(BossLevelFailedWindow)] = (WithMrec(BossFight), ShowMrec),
        [nameof(BossLevelFailedWindowWithBanner)] = (BossFight, null),
        [nameof(AdBreakWindow)] = (Sort, (_, window) =>
        {
            ((AdBreakWindow)window).SetupWindow(50, AdBreakRewardType.Coins);
            ((AdBreakWindow)window).ActivateWindow();
        }
        ),
        [nameof(ClaimShopItemWindow)] =
            (Sort, (_, window) => ((ClaimShopItemWindow)window).SetUp("background_aurora", ShopGroup.Background)),
        [nameof(HardLevelTitleWindow)] = (Sort, (_, window) => ((HardLevelTitleWindow)window).Activate()),
        [nameof(LadderProposalRewardsWindow)] = (Sort, (game, window) => ((LadderProposalRewardsWindow)window).Init(false,
            [new(Sprite.Load("Art/Icons/coins_medium"), 500), new(Sprite.Load("Art/Icons/undo"), 3)])),
    };

    /// <summary>Windows that show a message and go by themselves; they are drawn while they show.</summary>
    private static readonly Dictionary<string, float> Brief = new()
    {
        [nameof(ThankYouWindow)] = 0.6f,
        [nameof(CopiedTextWindow)] = 0.6f,
        [nameof(InfoPopUp)] = 0.6f,
        [nameof(HardLevelTitleWindow)] = 0.6f,
        [nameof(GiftBoxWindow)] = 1.5f,
    };

    /// <summary>Options that the game would give; a message, for instance, comes from the language table.</summary>
    private static readonly Dictionary<string, Func<TestGame, IWindowOptions>> Options = new()
    {
        [nameof(InfoPopUp)] = game => new InfoPopUpOptions { Text = game.Get<L10n>().Localize("text_copied") },
    };

    /// <summary>Every scene that a player reaches after the loader, by its name.</summary>
    private static readonly (string Scene, Place Place)[] Screens =
    [
        (SceneNames.Sort, Sort),
        (SceneNames.Home, Home),
        (SceneNames.JigsawGallery, Gallery),
        (SceneNames.Themes, Sort with { Enter = game => EnterScene(game, "themes", SceneNames.Themes) }),
        (SceneNames.Ulvar, Ulvar),
        (SceneNames.Pallox, Pallox),
        (SceneNames.Remsy, Remsy),
    ];

    /// <summary>Draws every window and every scene in one language, and says which could not be drawn and why.</summary>
    public static void Write(SystemLanguage language, string shots)
    {
        // These two scenes pass by during the launch and so cannot be reached through a Place,
        // which begins with a started game.
        foreach (var scene in new[] { SceneNames.Splash, SceneNames.Loader })
            DrawStartUp(language, shots, scene);
        foreach (var (scene, place) in Screens)
            Draw(language, shots, "scene-" + scene, place, game => game.Settle());

        List<Type> windows;
        // This game is launched only to ask for its window types. The list is filled before the
        // game is disposed, and a new window class joins the pictures without being listed here.
        using (var catalog = TestGame.Launch()) windows = [.. catalog.Get<TypeCatalog>().Implementing<Window>().OrderBy(type => type.Name)];

        foreach (var type in windows)
        {
            // The fallback must be spelled out: the default of the tuple would hold a null Place.
            var (place, prepare) = Ways.GetValueOrDefault(type.Name, (Sort, null));
            // A window that the place has already opened is used as it is, and another is created
            // only if none has exactly this type; a derived window does not count.
            // DoNotWrapExceptions lets the window's own exception reach Draw, so the line printed
            // there gives the real cause and not a reflection error.
            Draw(language, shots, type.Name, place, game =>
            {
                // Some windows, such as the progress on the home screen, belong to another and are not listed as open.
                var window = Corvane.Engine.Scenes.FindAll<Window>().Find(open => open.GetType() == type)
                    ?? (Window)CreateWindow.MakeGenericMethod(type).Invoke(game.Get<UiBuilder>(), BindingFlags.DoNotWrapExceptions, null,
                        [UiRootType.Local, Options.GetValueOrDefault(type.Name)?.Invoke(game) ?? DefaultOptions(type), false], null)!;
                prepare?.Invoke(game, window);
                // A brief window could be gone once the game has settled, so it is drawn after a
                // fixed time, such as 0.6 seconds for ThankYouWindow.
                if (Brief.TryGetValue(type.Name, out var seconds)) game.Advance(seconds);
                else game.Settle();
            });
        }
    }

    /// <summary>Starts a game, takes it to the place and the window, and keeps the picture; a failure is one line.</summary>
    private static void Draw(SystemLanguage language, string shots, string name, Place place, Action<TestGame> open)
    {
        // Declared outside the try so that the log check and Dispose below still run after a
        // failure. It stays null when the start itself throws, and both then do nothing.
        TestGame? game = null;
        try
        {
            // The copy carries the language, so the shared Place remains the same for the next
            // one.
            game = TestGame.Start(place.Setup with { Language = language });
            place.Enter(game);
            open(game);
            File.WriteAllBytes(Path.Combine(shots, name + ".png"), game.Shoot(name));
        }
        catch (Exception failure)
        {
            Console.WriteLine($"  {name}: not drawn, {failure.Message.Split('\n')[0]}");
        }

        // A picture can succeed while the game logs errors, so they are reported apart from
        // failures. Only the first is shown, cut to its first line, and the pattern does not match
        // an empty list.
        if (game?.TakeErrors() is [var first, ..])
            Console.WriteLine($"  {name}: the log holds \"{first.Message.Split('\n')[0]}\"");
        game?.Dispose();
    }

    /// <summary>A window with options opens with their defaults, as a window opener would open it.</summary>
    private static IWindowOptions? DefaultOptions(Type window)
    {
        // Climbs the base classes until it meets Window<TOptions>, then creates a TOptions, which
        // needs a public constructor without parameters. A window with no such base gets null.
        for (var type = window; type is not null; type = type.BaseType)
            if (type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(Window<>))
                return (IWindowOptions)Activator.CreateInstance(type.GetGenericArguments()[0])!;
        return null;
    }

    /// <summary>Closes the tip about moves that opens a limited level.</summary>
    private static void PastTip(TestGame game, Place before)
    {
        // Only the Enter of the earlier place runs, not its Setup, so the calling place must have
        // a setup that suits it.
        before.Enter(game);
        game.Tap("limited_moves_tutorial_ok");
        game.Settle();
    }

    /// <summary>
    /// T is the window expected after the win. It differs between levels, challenges, bosses and
    /// the stage gift, while the way there is the same.
    /// </summary>
    private static void Win<T>(TestGame game, Place before) where T : Window
    {
        before.Enter(game);
        game.SolveLevel();
        game.Window<T>();
    }

    /// <summary>The splash and the loader last a moment, so they are drawn while they show.</summary>
    private static void DrawStartUp(SystemLanguage language, string shots, string scene)
    {
        // Nothing is caught here, so a failure during start-up ends the whole run, unlike one in
        // Draw.
        using var game = TestGame.Launch(new GameSetup { Language = language });
        game.StepUntil(() => Corvane.Engine.Scenes.Named(scene) is not null, what: scene);
        game.Advance(0.3f);
        File.WriteAllBytes(Path.Combine(shots, "scene-" + scene + ".png"), game.Shoot(scene));
    }

    /// <summary>
    /// Once the scene exists it gets one more second before the picture. The gallery has a method
    /// of its own because it waits for the signal that its puzzles have spawned.
    /// </summary>
    private static void EnterScene(TestGame game, string card, string scene)
    {
        game.GoHome();
        game.ChooseAtHome(card);
        game.StepUntil(() => Corvane.Engine.Scenes.Named(scene) is not null, what: scene);
        game.Advance(1);
    }

    /// <summary>Starts the endless mode's round from its greeting.</summary>
    private static void Play(TestGame game, Place before)
    {
        before.Enter(game);
        game.Tap("play");
        game.Advance(1);
    }

    /// <summary>A result leaves room for the rectangular ad below it when one can show; its variant "with banner" does not.</summary>
    private static Place WithMrec(Place place) => place with
    {
        Setup = place.Setup with
        {
            Overrides =
            [
                .. place.Setup.Overrides,
                TestData.Patch("interstitial", """{ "InterstitialsEnabled": false, "ShowMRec": true, "LevelToShowMRec": 0 }"""),
            ],
        },
    };

    /// <summary>
    /// Serves the failed windows of challenges and bosses, whose places stop at a level still in
    /// play. The command is run once the window is open, after the patch from WithMrec has enabled
    /// the ad.
    /// </summary>
    private static void ShowMrec(TestGame game, Window window) => game.Get<ShowMrecCommand>().Execute();

    /// <summary>
    /// The sort level is set to 30 as well, the same as in the Sort place.
    /// </summary>
    private static Place InBlockMode(GameMode mode) => new(
        new() { At = BlockHands.BlockLevels(ulvar: 12) with { SortLevel = 30 } }, game => game.EnterBlockMode(mode));

    private static void EnterGallery(TestGame game)
    {
        game.GoHome();
        game.ChooseAtHome("gallery");
        game.WaitForSignal<JigsawPuzzlesSpawned>();
    }

    /// <summary>The support form opens from the pause menu, with a picture of the level.</summary>
    private static void AskForSupport(TestGame game)
    {
        game.Tap<PauseButton>();
        game.Tap("pause_support");
        game.Window<ZorvatSupportWindow>();
    }

    /// <summary>
    /// Replaces the Enter of Ladder, so it has to ask for the button window itself before tapping
    /// its frame.
    /// </summary>
    private static void OpenLadder(TestGame game)
    {
        game.Tap(game.Window<ProposalsLadderButtonWindow>().ButtonFrame);
        game.Window<ProposalsLadderWindow>();
    }

    /// <summary>
    /// Closes the offer that the Offers place waits for, and gives the game a second, so that the
    /// picture is of the bundle button and not of the offer.
    /// </summary>
    private static void LeaveOffer(TestGame game)
    {
        game.Window<IapBundleOfferWindow>().Close();
        game.Advance(1);
    }
}
