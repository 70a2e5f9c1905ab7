namespace OnvaleGames.Shared.Tools.Ui;

/// <summary>The way in which a panel comes out.</summary>
public enum SlidingDirection
{
    Upside,
    Downside,
    Left,
    Right,
}
