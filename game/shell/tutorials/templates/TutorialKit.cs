namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The pieces that tutorials are made of.</summary>
public static class TutorialKit
{
    private static readonly Vector2 Fingertip = new(70 / 256f, 1 - 30 / 256f);

    extension(UiKit ui)
    {
        /// <summary>A tutorial's words on a white plate that pops in; the result is the plate.</summary>
        public Image TutorialBubble(string key, float width = 880, float height = 190) =>
            ui.Bubble(width, height, ui.Localized(key, Theme.OnLight, width, lines: 2).Filling(new Insets(40, 16, 40, 32)))
                .Having(new WindowOpeningAnimation());

        /// <summary>A hand whose position is its fingertip.</summary>
        public Image Hand(float size = 190) => ui.Icon("hand", size).Tuned(hand => hand.Frame.Pivot = Fingertip);

        public ClickingHandAnimation TappingHand() => ui.Hand().As(new ClickingHandAnimation());

        /// <summary>An arrow that points down; its position is its tip.</summary>
        public ClickingHandAnimation PointingArrow() =>
            ui.Icon("arrow", 130).Tuned(arrow => arrow.Frame.Pivot = Anchor.Bottom).As(new ClickingHandAnimation());

        /// <summary>Darkens the screen and stops the pointer everywhere but in a round hole, once that has been scaled in.</summary>
        public InvertedUiMask Spotlight(float diameter = 220)
        {
            // The overlay shrinks with the hole, so it has to reach far beyond the screen.
            var hole = ui.Image(null, diameter, diameter).Tinted(Color.Clear)
                .With(ui.Shade().Filling(-4 * Screen.Height))
                .Having(new Mask { IsInverted = true, CornerRadius = diameter });
            return ui.Layer(hole).As(new InvertedUiMask { Mask = hole });
        }
    }
}
