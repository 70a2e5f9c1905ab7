/*
 * Lays out the challenge list, its item and the pop-up, and connects their buttons to the views.
 * Item serves both as the template that the factory instantiates and as a direct builder of the
 * pop-up's three slots, so a change to it shows in both places. An item holds the bodies of its
 * four states on top of each other, and ListChallengeView picks which one is seen. ChallengesList
 * returns the list without its pop-up, which the caller has to place.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The list of challenges, its items and its pop-up.</summary>
public static class ChallengeListKit
{
    private const float ItemWidth = 800;
    private const float ItemHeight = 150;
    private const float ItemGap = 14;

    // An item has its number on the left, words or stars in the middle, and a button or a lock on the right. The middle takes
    // the room between them, less a gap on each side, so that every item's words stand at one size.
    private const float MiddleX = -48;
    /// <summary>
    /// Centred on MiddleX, 400 runs from -248 to 152. A button 216 wide centred on RightX runs from
    /// 164 to 380, which leaves 12 between them and 20 to the edge of an 800 wide item.
    /// </summary>
    private const float MiddleWidth = 400;
    private const float RightX = 272;
    private const float ButtonWidth = 216;
    private const float ButtonHeight = 104;

    extension(UiKit ui)
    {
        /// <param name="popup">To be laid over the whole window that holds the list.</param>
        /// <param name="heading">The list's name, for the window to hide where its own title names the challenges already.</param>
        public ChallengesListView ChallengesList(out CompletePreviousChallengePopup popup, out LocalizedText heading)
        {
            // The column starts with this text alone; ChallengesListView moves it to the end once
            // the items are in.
            var version = ui.Text("", Theme.Caption, ItemWidth).Having(new VersionIndicator());
            // Four items of 150 with a gap of 14 each make a height of 656. The count is the one
            // that the scroll position is worked out with, so the two must stay together.
            var scroll = ui.Scroll(ItemWidth + 24, (ItemHeight + ItemGap) * ChallengesListView.VisibleViewsCount,
                ui.Column(ItemGap, version));
            heading = ui.Localized("challenges_title", Theme.Highlight, ItemWidth);
            // Popup is built once, and the one object goes to both the out parameter and the view,
            // so the list opens the pop-up that the caller has placed.
            return ui.Column(Theme.SmallGap / 2, heading, ui.Well(ItemWidth + 40, scroll.Frame.Size.Y + 32, scroll))
                .As(new ChallengesListView { ScrollRect = scroll, Version = version.Object, Popup = popup = Popup(ui) });
        }
    }

    [Template("UI/Challenges/ListChallengeView")]
    private static ListChallengeView Item(UiKit ui)
    {
        var number = ui.Text("", Theme.Heading, 92);
        // Both go into the same play button, and ListChallengeUnlockedState shows the word before
        // the first star and the icon after it.
        var (playText, replay) = (ui.Localized("play", Theme.TextOn(ButtonStyle.Primary), ButtonWidth - 48), ui.Glyph("restart", 56));
        var play = ui.Button(ButtonStyle.Primary, ButtonWidth, ButtonHeight, playText, replay).Named("play_challenge").At(RightX, 0);
        var stars = ui.ChallengeStars(92).At(MiddleX, 2);
        var skip = ui.TextButton(ButtonStyle.Reward, "challenge_skip", null, ButtonWidth, ButtonHeight).At(RightX, 0)
            .With(ui.Icon("video", 60).At(Anchor.TopRight, -14, -6));
        // Two separate tap areas with the same words: one has a lock on the right, the other the
        // skip button.
        var (waiting, skippable) = (Waiting(ui, ui.Glyph("lock", 64).Tinted(Theme.Muted).At(RightX, 0)), Waiting(ui, skip));
        var view = new ListChallengeView
        {
            ChallengeLevelNumText = number,
            LockedState = Locked(ui),
            UnlockedState = new(ui.Layer(stars, play), play.Get<Image>(), playText, replay, stars),
            PartiallyUnlockedState = new(waiting),
            SkippablePartiallyUnlockedState = new(skippable, skip),
            PlayChallengeButton = play,
            BumpAnimation = play.As(new BumpAnimation { ScaleCoefficient = 1.08f }),
        };
        // This just raises ChallengeSelecting, so the same button works in the list, where the
        // factory listens, and in a slot, where the pop-up does.
        play.Clicked += view.StartChallenge;
        // A click handler cannot await the ad, so the task is let go here, and TrySkipForAd guards
        // itself against repeated taps.
        skip.Clicked += () => view.TrySkipForAd().Forget();
        waiting.Clicked += view.RequestPopup;
        skippable.Clicked += view.RequestPopup;
        return ui.Card(ItemWidth, ItemHeight,
            ui.Pill(108, 108, number).At(Anchor.Left, 82), view.LockedState.Body, view.UnlockedState.Body, waiting, skippable).As(view);
    }

    /// <summary>
    /// The text and the fill image come out of the bar so that the state can write progress such as
    /// 9/10 and a fill of 0.9 into them.
    /// </summary>
    private static ListChallengeLockedState Locked(UiKit ui)
    {
        var words = ui.Localized("challenge_complete_level", Theme.Caption with { Color = Theme.Pale }, MiddleWidth).At(MiddleX, 30);
        var bar = ui.ProgressBar(MiddleWidth, 50, out var fill, Theme.Violet).At(MiddleX, -26)
            .With(ui.Text("", Theme.Small, MiddleWidth).Out(out var count));
        return new(ui.Layer(words, bar, ui.Icon("lock", 96).At(RightX, 0)), words, count, fill);
    }

    /// <summary>
    /// The returned button is the whole body of its state, so switching it off hides the words and
    /// the right-hand piece too.
    /// </summary>
    private static Button Waiting(UiKit ui, INode right) =>
        ui.TapArea().With(ui.Localized("challenge_complete_previous", Theme.Caption with { Color = Theme.Pale }, MiddleWidth, lines: 2)
            .At(MiddleX, 0), right);

    private static CompletePreviousChallengePopup Popup(UiKit ui)
    {
        // Made before the panel, because the close button, the shade and the column of slots all
        // refer to it.
        var popup = new CompletePreviousChallengePopup { ChallengeViews = [Item(ui), Item(ui), Item(ui)] };
        var panel = ui.Panel(
            ui.Title("challenge_popup_title"),
            ui.Paragraph("challenge_popup_text"),
            ui.Column(ItemGap, popup.ChallengeViews),
            ui.CloseButton(popup.Close));
        var shade = ui.Shade().Filling(-Screen.Height).As(new Button { Dips = false }).OnClick(popup.Close);
        // Starts hidden; Open activates this layer and then fades it in.
        return ui.Layer(shade, panel).Having(new BumpCrossFader()).Hidden().As(popup);
    }
}
