namespace OnvaleGames.Input;

/// <summary>The way a swipe went; a diagonal is both of its directions.</summary>
[Flags]
public enum SwipeDirection
{
    Up = 2,
    Down = 4,
    Left = 8,
    Right = 16,
    UpLeft = Up | Left,
    UpRight = Up | Right,
    DownLeft = Down | Left,
    DownRight = Down | Right,
}
