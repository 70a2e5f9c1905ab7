namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>A stage as a row of level points, joined by lines, that ends in a gift.</summary>
public sealed class StagedProgressBar : Component
{
    private IStageProgressPointsProvider provider = null!;
    private int currentStage;

    /// <summary>A box that takes the gift point's place when the gift is about to open.</summary>
    public CanvasGroup? AnimatedBoxParent { get; set; }

    public List<StagePoint> Points { get; private set; } = [];

    public List<ProgressLine> Progresses { get; private set; } = [];

    /// <param name="currentStage">The current level's place in the row, from 0.</param>
    public void Init(IStageProgressPointsProvider provider, int currentStage) =>
        (this.provider, this.currentStage, Points, Progresses) = (provider, currentStage, [], []);

    /// <summary>Builds the row; the gift stands on level <paramref name="toExclusive"/> - 2.</summary>
    public void InitStages(int fromInclusive, int toExclusive)
    {
        var giftLevel = toExclusive - 2;
        for (var level = fromInclusive; level < giftLevel; level++)
        {
            Points.Add(Adopt(provider.GetPointFor(level, LevelSpecification.None)));
            if (level < giftLevel - 1) Progresses.Add(Adopt(provider.GetBarFor(level)));
        }

        SetUpCurrentPoint();
        AddGiftPoint(giftLevel);
    }

    /// <summary>Swaps the gift point for the animated box, after the frame that the row needs to be laid out.</summary>
    public void HideGift() => Wait.NextFrame().While(this).Then(() =>
    {
        var gift = Points[^1].Object;
        if (AnimatedBoxParent is { } box) (box.Object.Position, box.Alpha) = (gift.Position, 1);
        gift.AddOrGetComponent<CanvasGroup>().Alpha = 0;
        Progresses[^1].Set(ProgressLineState.CompletedToGift);
        Progresses[^1].Fade();
    });

    public void CleanUp()
    {
        foreach (var piece in Points.Concat<Component>(Progresses)) piece.Object.Destroy();
        (Points, Progresses) = ([], []);
    }

    public void AddStageAtBeginning(StagePoint point, ProgressLine line)
    {
        Adopt(line).Object.SiblingIndex = 0;
        Adopt(point).Object.SiblingIndex = 0;
        point.SetCompleted();
        Points.Insert(0, point);
        Progresses.Insert(0, line);
    }

    public void AddStageAtEnding(StagePoint point, ProgressLine line)
    {
        Progresses.Add(Adopt(line));
        Points.Add(Adopt(point));
        point.SetInactive();
    }

    private void SetUpCurrentPoint()
    {
        foreach (var (place, point) in Points.Index())
        {
            if (place < currentStage) point.SetCompleted();
            else if (place == currentStage) point.SetActive();
            else point.SetInactive();
        }

        foreach (var (place, line) in Progresses.Index().Take(currentStage + 1))
        {
            line.Set((currentStage - place) switch
            {
                0 => ProgressLineState.CurrentToDefault,
                1 => ProgressLineState.CompletedToCurrent,
                _ => ProgressLineState.CompletedToCompleted,
            });
        }
    }

    private void AddGiftPoint(int level)
    {
        var line = Adopt(provider.GetBarFor(level));
        line.Set((currentStage - Progresses.Count) switch
        {
            > 0 => ProgressLineState.CompletedToGift,
            0 => ProgressLineState.CurrentToGift,
            _ => ProgressLineState.DefaultToGift,
        });
        Progresses.Add(line);
        Points.Add(Adopt(provider.GetPointFor(level, LevelSpecification.Gift)));
    }

    private T Adopt<T>(T piece) where T : Component => piece.Tuned(_ => piece.Object.Spawn(Object));
}
