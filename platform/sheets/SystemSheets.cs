namespace Corvane.Platform;

/// <summary>Builds a sheet, which ends by calling <paramref name="close"/> with what the player did.</summary>
internal delegate INode SheetBuilder<out TOutcome>(SheetKit kit, Action<TOutcome> close);

/// <summary>Shows what a phone would put above the game: ads, the store's sheet and the consent dialog.</summary>
public sealed class SystemSheets
{
    private const int InlineOrder = 0;
    private const int SheetOrder = 1;

    private int openCount;

    /// <summary>Turns a text key into the player's language; set by the game once its texts are loaded.</summary>
    public Func<string, string> Localize { get; set; } = key => key;

    public bool IsOpen => openCount > 0;

    /// <summary>Raised when the player's language changes, so that views beside the game are built again in it.</summary>
    internal event Action? TextsChanged;

    /// <summary>Called by the game after it switched the language.</summary>
    public void RefreshTexts() => TextsChanged?.Invoke();

    /// <summary>Suspends the game behind a sheet. The game hears the outcome first and is resumed after it.</summary>
    internal void Open<TOutcome>(SheetBuilder<TOutcome> build, Action<TOutcome> onClosed)
    {
        var kit = new SheetKit(Localize);
        var canvas = kit.Ui.Canvas(SheetOrder);
        IDisposable? suspension = null;
        canvas.With(build(kit, Close)).Object.Spawn(Scenes.System.Root);
        openCount++;
        suspension = Runtime.Current.Suspend();

        void Close(TOutcome outcome)
        {
            Remove(canvas);
            openCount--;
            Log.Guard(outcome, onClosed);
            suspension?.Dispose();
        }
    }

    /// <summary>Shows a view beside the running game until its canvas is removed.</summary>
    internal Canvas ShowInline(Func<SheetKit, INode> build)
    {
        var kit = new SheetKit(Localize);
        return kit.Ui.Canvas(InlineOrder, build(kit)).Tuned(canvas => canvas.Object.Spawn(Scenes.System.Root));
    }

    /// <summary>Hides at once, since destruction waits for the frame's end and a second click could come before it.</summary>
    internal static void Remove(Canvas canvas) => canvas.Hidden().Object.Destroy();
}
