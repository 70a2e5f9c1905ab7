namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The animations of an endless board that a later event cuts short.</summary>
public sealed class SequencesHolder
{
    public Tween? SelectionSequence { get; set; }
    public Tween? PutInHoleSequence { get; set; }
}
