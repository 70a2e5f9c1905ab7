namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Tells whether the player is stuck.</summary>
public interface ILevelDeadEndChecker
{
    bool IsDeadEnd();
}

/// <summary>Looks for any pour that gets somewhere; moving part of a run onto its own colour does not.</summary>
public sealed class LevelDeadEndChecker(ILevelViewProvider<BlockSortLevel> view) : ILevelDeadEndChecker
{
    public bool IsDeadEnd() => view.LiveBottles().FindAll(bottle => !bottle.IsNotUsedAdditional()) is [_, ..] bottles
        && !bottles.Exists(donor => donor.Empty() || bottles.Exists(recipient => HasPotential(donor, recipient)));

    private static bool HasPotential(Bottle donor, Bottle recipient) => recipient != donor && recipient.AbleToPut(donor.FirstCube())
        && (recipient.Empty() || recipient.FirstCube().Id != donor.FirstCube().Id
            || recipient.CountFreeSpots() >= donor.CountSameColorCubes());
}
