namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The lock of a cap.</summary>
public sealed class BottleCapLockView() : AdLockView("BottleCapSkin");
