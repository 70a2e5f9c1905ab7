namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Whether a tap is to lift a cube or to pour it.</summary>
public enum SelectionState { Unselected = 0, Selected = 1 }
