namespace Corvane.Engine;

/// <summary>How a picture's colours are changed as it is painted.</summary>
public readonly record struct Tint(Color Color, float Grey = 0, float Glow = 0)
{
    public static implicit operator Tint(Color color) => new(color);
}
