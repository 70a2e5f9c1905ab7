/*
 * Writes the time left when enabled and on updates, but touches the text only when the second has
 * changed.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The coin button's face during the cooldown.</summary>
public sealed class CoinButtonTimerState : Component
{
    private int shownSeconds = -1;

    [Inject] private CoinButtonTimer Timer { get; set; } = null!;

    public required Text TimerText { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (shownSeconds == Timer.Time) return;
        shownSeconds = Timer.Time;
        // With 125 seconds left this gives 2:05.
        TimerText.Value = $"{shownSeconds / 60}:{shownSeconds % 60:00}";
    }
}
