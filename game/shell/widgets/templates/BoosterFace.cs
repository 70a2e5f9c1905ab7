namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The pieces of a HUD button that can run out, for its view to switch on and off.</summary>
/// <param name="Plate">The button's own image: <see cref="OnPlate"/> while it can be used, else <see cref="OffPlate"/>.</param>
/// <param name="CountBadge">Hidden at first, like <paramref name="InactiveIcon"/> and <paramref name="AdMark"/>.</param>
public sealed record BoosterFace(
    Button Button, Image Plate, Image ActiveIcon, Image InactiveIcon, Image CountBadge, Text Count, Image AdMark)
{
    public static Sprite OnPlate => Theme.SpriteOf(ButtonStyle.Secondary);

    public static Sprite OffPlate => Theme.SpriteOf(ButtonStyle.Quiet);
}
