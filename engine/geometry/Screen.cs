namespace Corvane.Engine;

/// <summary>The fixed screen that the game sees, whatever the window's size: origin at the bottom left, y upwards.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>The density of a phone with this screen.</summary>
    public const float Dpi = 420;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>A window has no notch.</summary>
    public static Rect SafeArea => Area;
}
