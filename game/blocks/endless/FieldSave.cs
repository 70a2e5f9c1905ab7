namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The games in progress on both endless boards; a mode without a board has nothing saved.</summary>
[SaveComponent("FieldSave")]
public sealed record FieldSave : ISaveComponent
{
    public bool[,]? FillingMatrixPallox { get; init; }
    public int ScorePallox { get; init; }
    public int[][,]? BottomRowFormsPallox { get; init; } = [];
    public bool[,]? FillingMatrixRemsy { get; init; }
    public int ScoreRemsy { get; init; }
    public int[][,]? BottomRowFormsRemsy { get; init; } = [];
}
