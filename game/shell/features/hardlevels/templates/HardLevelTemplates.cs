/*
 * Builds the title window with its animation, and the frame that later takes in the level's
 * number; both share one face with a flame at either side.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The title of a hard level, and the frame that it leaves around the level's number.</summary>
internal static class HardLevelTemplates
{
    [WindowTemplate]
    private static HardLevelTitleWindow Title(UiKit ui)
    {
        // Starts at scale 0, from which the animation grows it to 1 and finally shrinks it back.
        var title = InFlames(ui, 640, 120, ui.Localized("hard_level", Theme.TextOn(ButtonStyle.Danger), 500))
            .Scaled(0).Docked(Anchor.Bottom);
        // The steps last 0.35 + 0.5 + 0.6 + 0.2 = 1.65 seconds in all, and the window signals its
        // end after them.
        return ui.Page(new HardLevelTitleWindow { Title = title.Frame }, title).Having(new TweenPlayer
        {
            Animation = () => Tween.Sequence()
                .Append(title.Object.TweenScale(1, 0.35f).Eased(Ease.OutBack))
                .Append(title.Object.PunchRotation(new Vector3(0, 0, 5), 0.5f))
                .AppendInterval(0.6f)
                .Append(title.Object.TweenScale(0, 0.2f).Eased(Ease.InBack)),
        });
    }

    /// <summary>
    /// The empty space in the middle is the target under which the loader puts the level's number.
    /// </summary>
    [Template("UI/HardLevelIndicatorView")]
    private static HardLevelIndicatorView Indicator(UiKit ui) =>
        InFlames(ui, 480, 100, ui.Space(0).Out(out var target))
            .Having(new WindowOpeningAnimation())
            .As(new HardLevelIndicatorView { AnimatedTarget = target });

    /// <summary>
    /// The flames outgrow the face: a height of 120 gives icons of 138.
    /// </summary>
    private static Image InFlames(UiKit ui, float width, float height, INode content) =>
        ui.ButtonFace(ButtonStyle.Danger, width, height, content)
            .With(ui.Icon("flame", height * 1.15f).At(Anchor.Left, 8, 14), ui.Icon("flame", height * 1.15f).At(Anchor.Right, -8, 14));
}
