/*
 * Runs a guide of two taps: Begin locks the controls and asks for the first bottle, selecting it
 * moves the hand to the second, and the pour closes the view. What Begin locks is released in two
 * places, the bottles in OnCubePut and the buttons in BeforeClosing, so a new lock needs its
 * release there too.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Leads the player through a pour onto another colour, with everything else locked.</summary>
public sealed class FirstChallengeLevelTutorialView : SortTutorialView
{
    /// <summary>
    /// Kept from Begin so that the started and ended signals carry the same number.
    /// </summary>
    private int challengeLevel;

    public required SceneObject TutorialText { get; init; }
    public required TutorialPointer Hand { get; init; }

    [Inject] private ChallengesLevelProvider Challenges { get; set; } = null!;
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;

    private FirstChallengeLevelTutorialConfig Guide => Config.ChallengesTutorialConfig.FirstChallengeLevelTutorialConfig;
    /// <summary>
    /// Looked up at each use; without an open moves window it is null, and the calls on it do
    /// nothing.
    /// </summary>
    private CloseChallengeButton? Exit => UiBuilder.Find<ChallengeLimitedMovesWindow>()?.CloseChallengeButton;

    protected override void Begin()
    {
        challengeLevel = Challenges.CurrentChallenge.Level!.LevelNumber;
        OnQuitReport(new ChallengeLevelTutorialEnded(challengeLevel, TutorialResults.Uncompleted));
        SignalBus.Fire(new ChallengeLevelTutorialStarted(challengeLevel));
        SignalBus.Fire<DisableButtons>();
        Exit?.Disable();
        Ask(Guide.FirstTutorialBottleIndex);
    }

    protected override void OnBottleSelected(Bottle bottle)
    {
        // Selecting another bottle, such as the second one, leaves the words and the hand as they
        // are.
        if (bottle != Bottles[Guide.FirstTutorialBottleIndex]) return;
        TutorialText.SetActive(Guide.IsPlaceBlocksAnyColorTextEnabled);
        Ask(Guide.SecondTutorialBottleIndex);
    }

    protected override void OnCubePut()
    {
        // Undoes the limit set by AllowOnly, so that play goes on with every bottle.
        Bottles.ForEach(bottle => bottle.EnableBottle());
        Close();
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        Exit?.Enable();
        SignalBus.Fire<EnableButtons>();
        SignalBus.Fire(new ChallengeLevelTutorialEnded(challengeLevel, TutorialResults.Completed));
    }

    /// <summary>
    /// Moves the lock and the hand together, so the bottle pointed at is the one that can be used.
    /// </summary>
    private void Ask(int bottleIndex)
    {
        AllowOnly(bottleIndex);
        Hand.TapOn(Bottles[bottleIndex]);
    }
}
