/*
 * Runs one lesson: Begin makes the buttons unavailable, sets the hand on the colour hint's frame
 * and waits until the hint opens or a press closes the window. The flag isHintShown marks the time
 * in between and guards the report, the release of the buttons and Dismiss.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Points at the colour hint's button until the player presses anything.</summary>
public sealed class ColorHintTutorialView : SortTutorialView
{
    private bool isHintShown;

    [Inject] private IColorHintSystem Hints { get; set; } = null!;
    [Inject] private TutorialButtonAvailabilityChecker Buttons { get; set; } = null!;
    [Inject] private Lazy<MainScreenTopPanel> TopPanel { get; set; } = null!;

    public required TutorialPointer Hand { get; init; }

    protected override void Begin()
    {
        OnQuitReport(new ColorHintTutorialEnded(Level, TutorialResults.Uncompleted));
        SignalBus.Fire(new ColorHintTutorialStarted(Level));
        Hints.SetBoughtForTutorial();
        isHintShown = true;
        Buttons.SetAvailability(false);
        Hand.TapOn(TopPanel.Value.ColorHintView.Frame);
        Hints.OnHintOpened += Dismiss;
        OnPressBeneath(Dismiss);
    }

    protected override void OnUpdate()
    {
        if (isHintShown) Hand.Follow();
    }

    protected override void BeforeClosing()
    {
        // Must come before the base call, which runs OnDestroy and clears the flag; after it no
        // completed end would be reported.
        if (isHintShown) SignalBus.Fire(new ColorHintTutorialEnded(Level, TutorialResults.Completed));
        base.BeforeClosing();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Hints.OnHintOpened -= Dismiss;
        // OnDestroy can run both on closing and on destruction, and the flag lets the buttons be
        // given back once.
        if (isHintShown) Buttons.SetAvailability(true);
        isHintShown = false;
    }

    private void Dismiss()
    {
        if (isHintShown) Close();
    }
}
