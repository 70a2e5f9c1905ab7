namespace Corvane.Engine;

/// <summary>A font, size and colouring that texts of one role share.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, Color Outline = default);
