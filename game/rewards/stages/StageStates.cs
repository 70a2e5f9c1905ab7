namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Where a level of the stage lies, seen from the current one.</summary>
public enum PointState { Active, Inactive, Completed }

/// <summary>What a point of the stage row stands for.</summary>
public enum LevelSpecification { None, Gift }

/// <summary>Which two kinds of point a line of the stage row joins.</summary>
public enum ProgressLineState
{
    Default,
    DefaultToGift,
    CurrentToDefault,
    CompletedToCurrent,
    CompletedToCompleted,
    CurrentToGift,
    CompletedToGift,
}

/// <summary>The look of a line in one state.</summary>
public sealed record ProgressLineStateSprite(ProgressLineState State, Sprite Sprite);
