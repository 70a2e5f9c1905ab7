namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>A point that shows its level's number until it is done, and a check mark from then on.</summary>
public sealed class LevelPoint : StagePoint
{
    public required PointFaces Faces { get; init; }
    public LevelSpecification LevelSpecification { get; init; }

    public override PointState CurrentState { get; set; }

    public override void SetActive() => Faces.Show(PointState.Active, Title);

    public override void SetInactive() => Faces.Show(PointState.Inactive, Title);

    public override void SetCompleted() => Faces.Show(PointState.Completed, Title);
}
