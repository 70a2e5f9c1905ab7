namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>
/// Keeps what a win pays and the level's move in one write: saves wait from the win until the level has moved on, and a
/// quit in between moves it on first.
/// </summary>
public sealed class LevelWin(ISaveScheduler saves, ILevelProvider levels)
{
    private IDisposable? hold;
    private bool isMovedEarly;

    public void Open() => hold ??= saves.Hold(() =>
    {
        levels.MoveToNext();
        isMovedEarly = true;
        Close();
    });

    /// <summary>The road's move to the next level; once for a win, also when a save that could not wait made it already.</summary>
    public void MoveOn()
    {
        try
        {
            if (!isMovedEarly) levels.MoveToNext();
        }
        finally
        {
            // A move that fails must not hold every later save of the run back.
            isMovedEarly = false;
            Close();
        }
    }

    private void Close()
    {
        hold?.Dispose();
        hold = null;
    }
}
