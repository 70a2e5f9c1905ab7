namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Marks the top object of an item's preview.</summary>
public sealed class PreviewModel : Component;
