namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Saves the board, score and offered pieces of the current endless mode, and carries the other mode's over.</summary>
public sealed class FieldSaver(
    FieldStateProvider boards, ScoreController scores, BottomRow bottomRow, ILevelProvider levels, SignalBus signalBus)
    : SaveableComponent<FieldSave>
{
    public FieldSave LastSave { get; private set; } = new();

    public void Save() => ScheduleSave();

    public void ResetCurrentMode()
    {
        scores.Score = 0;
        bottomRow.Figures = [];

        // At once, so that the next level starts empty even if nothing is written before it.
        Serialize();
        Save();
    }

    public void UpdateFromLastSave()
    {
        Apply();
        signalBus.Fire<SaveWasApplied>();
    }

    public override FieldSave Serialize()
    {
        var mode = levels.CurrentMode;
        if (!mode.IsEndless || levels.IsTutorialLevel() || bottomRow.Figures is not { } offered) return LastSave;
        if (offered.Count > 0 && offered.TrueForAll(figure => figure.IsDestroyed)) return LastSave;

        // A piece in the air is not on the board yet, so it still counts as offered.
        int[][,] forms = [.. offered.Where(figure => !figure.IsPut || figure.IsLanding).Select(figure => figure.Get<FigureForm>().Matrix)];
        var board = (bool[,])boards.FieldState.FillingMatrix.Clone();
        return LastSave = mode == GameMode.Remsy
            ? LastSave with { FillingMatrixRemsy = board, ScoreRemsy = scores.Score, BottomRowFormsRemsy = forms }
            : LastSave with { FillingMatrixPallox = board, ScorePallox = scores.Score, BottomRowFormsPallox = forms };
    }

    public override void Deserialize(FieldSave save, DateTime lastSaveTime)
    {
        LastSave = save;
        Apply();
    }

    protected override FieldSave PrepareInitialSave() => new()
    {
        FillingMatrixPallox = new bool[PalloxFieldState.Size, PalloxFieldState.Size],
        FillingMatrixRemsy = new bool[RemsyFieldState.Size, RemsyFieldState.Size],
    };

    // The saved set is the next one offered, at every return to the mode and not only the first after a start.
    private void Apply()
    {
        if (TryRestore(GameMode.Remsy, LastSave.FillingMatrixRemsy, LastSave.ScoreRemsy))
        {
            bottomRow.DeserializedFormsRemsy = LastSave.BottomRowFormsRemsy ?? [];
            bottomRow.NeedToBeDeserialized[GameMode.Remsy] = true;
        }

        if (TryRestore(GameMode.Pallox, LastSave.FillingMatrixPallox, LastSave.ScorePallox))
        {
            bottomRow.DeserializedFormsPallox = LastSave.BottomRowFormsPallox ?? [];
            bottomRow.NeedToBeDeserialized[GameMode.Pallox] = true;
        }
    }

    private bool TryRestore(GameMode mode, bool[,]? matrix, int score)
    {
        var board = boards.Of(mode);
        if (matrix is null || matrix.GetLength(0) != board.FieldSize || matrix.GetLength(1) != board.FieldSize) return false;
        board.FillingMatrix = (bool[,])matrix.Clone();
        scores.Restore(mode, score);
        return true;
    }
}
