namespace OnvaleGames.Input;

/// <summary>The tuning of gestures, in screen units, seconds and degrees.</summary>
public sealed class CustomInputSettings : SettingsAsset
{
    public float MaxMoveDistance { get; init; }

    public float DragThreshold { get; init; }

    /// <summary>The shortest drag that is a swipe.</summary>
    public float SwipeThreshold { get; init; }

    public float MaxSwipeTime { get; init; }

    /// <summary>How far a swipe may stray from an axis; above 45 the diagonals count as both of their directions.</summary>
    public float SwipeAngle { get; init; }
}
