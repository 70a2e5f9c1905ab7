/*
 * Builds the windows that the lessons of the sort levels open, one template method for each view.
 * A method makes its parts with the private helpers, hands them to the view through its properties
 * and passes the same parts to ui.Page as content. The view therefore moves, hides or fills the
 * very objects that lie on the page. Apart from the restart note, whose animation is wired here,
 * the behaviour is left to the views.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The tutorial windows of the sort levels; they let taps through to the bottles.</summary>
public static class SortTutorialTemplates
{
    private const float BubbleY = -410;
    private const float MarkSize = 84;

    [WindowTemplate]
    public static FirstSortLevelTutorialView First(UiKit ui)
    {
        // The bubble opens with the first phrase, and the view later sets the second key on the
        // same LocalizedText. The search below therefore relies on the bubble holding such a text.
        var (bubble, hand) = (Words(ui, "tutorial_tap_to_lift"), Hand(ui));
        return ui.Page(
            new FirstSortLevelTutorialView
            {
                Bubble = bubble,
                Text = bubble.FindInChildren<LocalizedText>()!,
                Hand = hand,
                FirstPhraseKey = "tutorial_tap_to_lift",
                SecondPhraseKey = "tutorial_tap_to_pour",
            },
            bubble, hand);
    }

    [WindowTemplate]
    public static SecondSortLevelTutorialView Second(UiKit ui)
    {
        var (bubble, marks, hand) = (Words(ui, "tutorial_same_color"), Marks(ui), Hand(ui));
        return ui.Page(new SecondSortLevelTutorialView { Bubble = bubble, Arrows = marks, Hand = hand }, bubble, marks, hand);
    }

    [WindowTemplate]
    public static ThirdSortLevelTutorialView Third(UiKit ui)
    {
        var (bubble, marks) = (Words(ui, "tutorial_same_color_or_empty"), Marks(ui));
        return ui.Page(new ThirdSortLevelTutorialView { Bubble = bubble, Arrows = marks }, bubble, marks);
    }

    [WindowTemplate]
    public static FourthSortLevelTutorialView Fourth(UiKit ui)
    {
        var (bubble, marks) = (Words(ui, "tutorial_same_color_or_empty"), Marks(ui));
        return ui.Page(new FourthSortLevelTutorialView { Bubble = bubble, Arrows = marks }, bubble, marks);
    }

    [WindowTemplate]
    public static ColorHintTutorialView ColorHint(UiKit ui)
    {
        var hand = Hand(ui);
        return ui.Page(new ColorHintTutorialView { Hand = hand }, hand);
    }

    [WindowTemplate]
    public static RestartTutorialView Restart(UiKit ui)
    {
        // The note may lie over a floating offer, which a tap on it must not open.
        var hint = ui.Box(0, 0,
            ui.TutorialBubble("restart_hint", 228, 190).Catching().At(-194, -6)
                .Tuned(bubble => bubble.Object.Children[0].Filling(new Insets(16, 12, 16, 26))),
            ui.Hand(130).At(14, -10).Having(new BumpAnimation { ScaleCoefficient = 0.85f }.Out(out var tap)));
        // The variable tap is the bump animation of the hand, so AutoPlay starts the tapping
        // without a call from the view.
        hint.Having(new TweenPlayer { AutoPlay = true, Animation = tap.StartAnimation });
        return ui.Page(new RestartTutorialView { Hint = hint }, hint).Having(new AlphaWindowFader { Duration = 0.2f });
    }

    private static SceneObject Words(UiKit ui, string key) => ui.TutorialBubble(key).At(Anchor.Top, 0, BubbleY).Object;

    /// <summary>
    /// Starts hidden; TutorialPointer turns the hand on in TapAt, when it has a place to point at.
    /// </summary>
    private static TutorialPointer Hand(UiKit ui) => ui.TappingHand().Hidden().As(new TutorialPointer());

    /// <summary>
    /// The layer starts empty, and TutorialHintsView puts marks into it from these two templates.
    /// The arrow is drawn larger than the cross: 84 * 1.2 = 100.8 against 84.
    /// </summary>
    private static TutorialHintsView Marks(UiKit ui) => ui.Layer().As(new TutorialHintsView
    {
        RightBottleHint = Template.Of(() => ui.Icon("arrow", MarkSize * 1.2f)),
        WrongBottleHint = Template.Of(() => ui.Icon("cross", MarkSize)),
        HintOffset = 70,
    });
}
