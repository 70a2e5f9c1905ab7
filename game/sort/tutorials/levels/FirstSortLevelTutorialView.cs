/*
 * Asks for a tap on bottle 0 and then on bottle 1, each time moving the hand, changing the phrase
 * and disabling the other bottles. BottleSelection drives the steps: a lifted bottle 0 brings the
 * second request, and a pour into bottle 1 calls Finish. Finish clears the hints and leaves the
 * window open; the completed end is reported when it closes.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Leads the player through one pour, from the first bottle into the second.</summary>
public sealed class FirstSortLevelTutorialView : SortTutorialView
{
    private bool isCompleted;

    public required SceneObject Bubble { get; init; }
    public required LocalizedText Text { get; init; }
    public required TutorialPointer Hand { get; init; }
    public required string FirstPhraseKey { get; init; }
    public required string SecondPhraseKey { get; init; }

    protected override void Begin()
    {
        OnQuitReport(new SortTutorialEnded(Level, TutorialResults.Uncompleted));
        SignalBus.Fire(new SortTutorialStarted(Level));
        SignalBus.Fire<DisableButtons>();
        Selection.OnCubePutInAnotherBottle += Finish;
        // The base class removes only its own handlers, so this one is handed over with its
        // unsubscription.
        Own(() => Selection.OnCubePutInAnotherBottle -= Finish);

        // A quick player has lifted the cube before the window is up.
        if (Selection.SelectedBottle is { } lifted) OnBottleSelected(lifted);
        // Skipped if bottle 0 is already lifted, since the line above has then put up the second
        // request.
        if (Selection.SelectedBottle != Bottles[0]) Ask(0, FirstPhraseKey, Config.FirstLevelTutorialConfig.IsTapToSelectBlockTextEnabled);
    }

    protected override void OnBottleSelected(Bottle bottle)
    {
        if (bottle == Bottles[0]) Ask(1, SecondPhraseKey, Config.FirstLevelTutorialConfig.IsTapToMoveBlockTextEnabled);
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        // The base call has already removed the quit handler, so a later quit cannot add an
        // uncompleted report to this one.
        if (isCompleted) SignalBus.Fire(new SortTutorialEnded(Level, TutorialResults.Completed));
    }

    private void Ask(int bottle, string key, bool showsText)
    {
        AllowOnly(bottle);
        Hand.TapOn(Bottles[bottle]);
        Text.SetKey(key);
        Bubble.SetActive(showsText);
    }

    private void Finish(Bottle target)
    {
        if (isCompleted || target != Bottles[1]) return;
        isCompleted = true;
        Hand.Hide();
        Bubble.SetActive(false);
        EnableButtons();
    }
}
