/*
 * Builds the star row, the button to the list and the unlock progress row from the kit's basic
 * nodes. Each comes back as the view component that drives it, with the nodes that will change
 * already handed over, so a caller just places it. The star row is shared by list items and the
 * completed window, which differ in the size they ask for.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The pieces of the challenges that stand on other features' screens.</summary>
public static class ChallengesKit
{
    extension(UiKit ui)
    {
        public ChallengeRateStarsListView ChallengeStars(float size)
        {
            // Gathered into an array because it is read twice, by the row and by the view. A lazy
            // sequence would make new star images on the second pass, and the view would then
            // drive stars that are not on screen.
            ChallengeRateStarView[] stars = [.. Enumerable.Range(1, ChallengesStarsSystem.MaxStars)
                .Select(rate => new ChallengeRateStarView(rate, ui.Icon("star", size)))];
            // An empty star lies under each passed one, so the place stays visible when the passed
            // star is off. The gap grows with the size: 21 for stars of 210.
            return ui.Row(size / 10, stars.Select(star => ui.Icon("star_empty", size).With(star.PassedStarImage)))
                .As(new ChallengeRateStarsListView { ChallengeRateStarViews = stars });
        }

        /// <summary>The level screen's button to the list, with its reminder.</summary>
        public ChallengesMainMenuButton ChallengesButton() =>
            ui.GlyphButton("trophy", style: ButtonStyle.Premium).With(ui.Badge(out _).Out(out var badge))
                .Having(new ChallengeAvailableReminder { View = badge.Object })
                .As(new ChallengesMainMenuButton());

        /// <summary>A row of a result window, invisible until it is told to show.</summary>
        public ChallengeUnlockProgress ChallengeUnlockProgress(float width = 740)
        {
            // The pivot is the point about which a rotation or scaling happens, here right of the
            // centre and slightly above it.
            var shackle = ui.Image("Art/Icons/lock_shackle", 104, 104).Tuned(image => image.Frame.Pivot = new Vector2(0.7f, 0.55f));
            // The shackle is a separate node under the body, since LockOpeningAnimation is given
            // the shackle alone.
            var padlock = ui.Box(104, 104, shackle.Filling(), ui.Icon("lock_body", 104)).At(Anchor.Left, 62)
                .As(new LockOpeningAnimation { LockTop = shackle.Object });
            // Leaves 130 on the left for the padlock; a width of 740 gives a bar of 610.
            var barWidth = width - 130;
            var bar = ui.ProgressBar(barWidth, 56, out var fill, Theme.Violet).Docked(Anchor.BottomRight)
                .With(ui.Text("", Theme.Small, barWidth).Out(out var count));
            // The name and the target share the line above the bar: at width 740 they take about
            // 256 and 305 of its 610, and the insets of 144 and -14 keep both 14 inside the bar's
            // ends.
            var name = ui.Localized("challenge_level", Theme.Small, barWidth * 0.42f).Aligned(Anchor.Left).Docked(Anchor.TopLeft, 144);
            var target = ui.Localized("challenge_complete_level", Theme.Caption, barWidth * 0.5f)
                .Aligned(Anchor.Right).Docked(Anchor.TopRight, -14);
            return ui.Box(width, 108, padlock, bar, name, target).Having(new CanvasGroup()).As(new ChallengeUnlockProgress
            {
                TargetLevel = target,
                ChallengeNumber = name,
                LevelsProgress = count,
                ProgressBar = bar.As(new BaseProgressBar { ProgressLine = fill }),
                LockOpeningAnimation = padlock,
            });
        }
    }
}
