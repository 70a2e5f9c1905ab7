/*
 * Builds the first scene, which holds an InitialSplash that loads the loader a frame later, and
 * the loader itself. The loader carries the application context, the global windows, the splash,
 * the iris and some helpers, and SwitchSceneCommand leaves it loaded when it replaces other
 * scenes. The private methods below the templates each build one part of the loader's tree.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The first scene, and the loader that stays for the whole run.</summary>
public static class StartUpTemplates
{
    // Both cover a scene's own windows, and lie under the global root's warnings.
    private const int FaderOrder = KitWindows.LocalOrder + 100;
    /// <summary>
    /// Ten below the global windows; the debug panel is nine below them, so it shows over the
    /// splash.
    /// </summary>
    private const int SplashOrder = KitWindows.GlobalOrder - 10;
    private const int DebugPanelOrder = SplashOrder + 1;

    [Template("Scenes/" + SceneNames.Splash)]
    private static InitialSplash First(UiKit ui) => ui.Object("Start").As(new InitialSplash());

    [Template("Scenes/" + SceneNames.Loader)]
    private static SceneObject Loader(UiKit ui) => ui.Object("Loader",
        ui.Object("Context").As(new AppContext(GameModules.All)),
        ui.WindowRoot(UiRootType.Global),
        Splash(ui),
        Iris(ui),
        ui.HomeFader(),
        ui.Canvas(DebugPanelOrder).As(new DebugPanelRoot()),
        ui.Object("Level time").As(new LevelTimeProvider()),
        ui.Object("Frame statistics").As(new FPSCounter()),
        ui.Object("Root").As(new AppRoot()));

    /// <summary>
    /// The emblem is an image without a size that serves as the parent of the logo, bottles and
    /// dots. It becomes IconImage, so that HideSplashElementsCommand can switch them off together
    /// and leave the background, which is its sibling.
    /// </summary>
    private static SimpleSplash Splash(UiKit ui) => ui.Canvas(SplashOrder,
        ui.Image("Art/Backgrounds/default", Screen.Width, Screen.Height).Catching(),
        ui.Image(null, 0, 0).Out(out var emblem).With(
            ui.Picture("Art/Effects/rays", 1700).At(0, 60).Tinted(Theme.Sky.WithAlpha(0.16f)).Having(new Spinner()),
            ui.Picture("Art/Effects/glow", 1100).At(0, 60).Tinted(Theme.Sky.WithAlpha(0.35f)),
            ui.Picture("Art/logo", 370).At(0, 330),
            ui.Row(70, Bottle(ui, 0, 1, 2, 1), Bottle(ui, 3, 3, 3, 3), Bottle(ui, 2, 0, 4)).At(0, -230),
            ui.Row(30, Enumerable.Range(0, 4).Select(index => Dot(ui, index))).At(0, -690))
    ).As(new SimpleSplash { IconImage = emblem });

    /// <summary>
    /// Colours are listed from the bottom up, and slots 0 to 3 put the balls at heights 70, 170,
    /// 270 and 370. A bottle of a single colour, such as 3, 3, 3, 3, counts as finished and gets a
    /// cap.
    /// </summary>
    private static RectFrame Bottle(UiKit ui, params int[] colours) => ui.Box(140, 480,
    [
        .. colours.Select((colour, slot) => ui.Picture($"Art/Balls/default/{colour:00}", 100).At(Anchor.Bottom, 0, 70 + 100 * slot)),
        ui.Picture("Art/Bottles/default", 480),
        colours.Distinct().Count() == 1 ? ui.Picture("Art/Caps/default", 90).At(Anchor.Top, 0, 15) : null,
    ]);

    /// <summary>The language is not known yet, so bouncing dots say "loading".</summary>
    private static RectFrame Dot(UiKit ui, int index) => ui.Box(26, 26,
        ui.Image(null, 26, 26).Tinted(Theme.Pale).Tuned(image => image.CornerRadius = 13).Having(new LoadingDot { Lag = 0.5f * index }));

    /// <summary>
    /// On a screen of 1080 by 1920 the diagonal is about 2203, which makes the scale about 0.052.
    /// </summary>
    private static Fader Iris(UiKit ui)
    {
        // Scaled so that the open hole just clears the corners of the screen, and all of its travel shows.
        var scale = Screen.Size.Length() / Fader.OpenSize;
        // The dark image keeps its size while Fader shrinks the box around the hole; the inverted
        // mask shows the image outside the box, so size 0 covers the screen. It starts fully open
        // and hidden, the state in which a finished FadeOut leaves it.
        var mask = ui.Box(Fader.OpenSize, Fader.OpenSize, ui.Image(null, Fader.OpenSize, Fader.OpenSize).Tinted(Theme.Night))
            .Having(new Mask { IsInverted = true, CornerRadius = Fader.OpenSize / 2 }).Scaled(scale).Hidden();
        return ui.Canvas(FaderOrder, mask).As(new Fader { Mask = mask, FadeInTime = 0.3f, FadeOutTime = 0.3f });
    }
}
