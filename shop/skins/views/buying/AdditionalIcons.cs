namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>An icon on a button, and its colour while the button is unavailable.</summary>
public sealed record AdditionalIcons(Image AdditionalIcon, Color AdditionalIconColor)
{
    public void Show(bool isAvailable) => AdditionalIcon.Color = isAvailable ? Color.White : AdditionalIconColor;
}
