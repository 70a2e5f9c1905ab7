namespace OnvaleGames.Input;

/// <summary>A quick, long-enough drag.</summary>
public sealed record Swipe(SwipeDirection Direction)
{
    /// <summary>Whether it went in any of the given directions.</summary>
    public bool CheckDirection(SwipeDirection directions) => (Direction & directions) != 0;

    public override string ToString() => Direction.ToString();
}
