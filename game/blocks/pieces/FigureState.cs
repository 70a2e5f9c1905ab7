namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Where a piece is: in its row, in the player's hand or on the grid.</summary>
public enum FigureState { Unselected, Selected, PutInHole }
