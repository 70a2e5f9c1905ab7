/// <summary>The two sides of a piece of confetti.</summary>
public sealed record ConfettiColor(Color FrontColor, Color BackColor);
