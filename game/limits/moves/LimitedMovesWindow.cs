/*
 * Mirrors a moves system's MovesLeft in a text. Subclasses choose the system through Moves, and
 * one that overrides OnStart must call the base version to get the updates.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The in-level window that shows the moves left of one moves limit.</summary>
public abstract class LimitedMovesWindow : Window
{
    public required LocalizedText MovesText { get; init; }
    public required BumpAnimation MovesTextBump { get; init; }
    public int MovesLeft => Moves.MovesLeft;

    protected abstract ILimitedMovesSystem Moves { get; }

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    public void UpdateView() => MovesText.SetParameter($"{MovesLeft}");

    public void BumpMovesText() => MovesTextBump.AnimateOnce();

    protected override void OnStart()
    {
        UpdateView();
        // A restart resets the count without raising MovesUpdated, so the text is refreshed here,
        // without the bump.
        SignalBus.Subscribe<LevelRestarted>(this, UpdateView);
        Moves.MovesUpdated += OnMovesUpdated;
        Own(() => Moves.MovesUpdated -= OnMovesUpdated);
    }

    private void OnMovesUpdated()
    {
        UpdateView();
        BumpMovesText();
    }
}
