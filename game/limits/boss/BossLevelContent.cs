namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>A boss level's record, whose moves quantity is the length of its best known solution.</summary>
public sealed class BossLevelContent : LevelContent
{
    public int MinimalMoves => Parameters.Moves.Quantity;
}
