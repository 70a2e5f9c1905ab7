namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Takes the reward's coins out of a result window that is about to close, so that they can still fly.</summary>
public sealed class RewardCoinsParentChanger : Component
{
    public required LevelScoreMovementAnimation LevelScoreMovementAnimation { get; init; }

    public void ChangeParent()
    {
        var gradient = LevelScoreMovementAnimation.Gradient.Object;
        var canvas = gradient.FindInParents<Canvas>()!.Object;
        // They wait behind whichever window comes next.
        foreach (var piece in new[] { LevelScoreMovementAnimation.Object, gradient })
        {
            piece.SetParent(canvas);
            piece.SiblingIndex = 0;
        }
    }
}
