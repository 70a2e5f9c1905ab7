namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Explains how gift boxes are earned.</summary>
public sealed class GiftBoxesInfoWindow : Window;
