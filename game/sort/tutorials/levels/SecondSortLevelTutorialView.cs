namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Leads the player through a pour onto the same colour, from the second bottle into the third.</summary>
public sealed class SecondSortLevelTutorialView : SameColorSortLevelTutorialView
{
    private const int Source = 1;
    private const int Target = 2;

    private bool isFirstTutorialStagePassed;

    public required TutorialPointer Hand { get; init; }

    protected override HintLevelTutorialConfig Switches => Config.SecondLevelTutorialConfig;

    protected override void Begin()
    {
        base.Begin();
        OnQuitReport(new SortTutorialEnded(Level, TutorialResults.Uncompleted));
        SignalBus.Fire(new SortTutorialStarted(Level));
        SignalBus.Fire<DisableButtons>();
        SignalBus.Fire<ResumeInput>();

        // A quick player has tapped before the window is up, and is not to be led back.
        if (Selection.SelectedBottle is null) Ask(Source);
        else isFirstTutorialStagePassed = true;
    }

    protected override void OnBottleSelected(Bottle bottle)
    {
        base.OnBottleSelected(bottle);
        if (isFirstTutorialStagePassed || bottle != Bottles[Source]) return;
        isFirstTutorialStagePassed = true;
        Ask(Target);
    }

    protected override void OnFirstPour()
    {
        Hand.Hide();
        Bottles.FindAll(bottle => !bottle.Completed).ForEach(bottle => bottle.EnableBottle());
        EnableButtons();
        OnQuitReport(null);
        SignalBus.Fire(new SortTutorialEnded(Level, TutorialResults.Completed));
    }

    private void Ask(int bottle)
    {
        AllowOnly(bottle);
        Hand.TapOn(Bottles[bottle]);
    }
}
