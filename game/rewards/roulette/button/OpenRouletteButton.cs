/*
 * Mirrors the roulette's state on a button and asks for the wheel when pressed. OnStart subscribes
 * UpdateView to the signals after which the state may differ, then calls it once for the first
 * look. UpdateView reads everything afresh from IRoulette, so no count is kept here that could go
 * stale.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Opens the wheel, and shows how many spins are left today.</summary>
public sealed class OpenRouletteButton : InjectableViewProvider<OpenRouletteButton>
{
    public required Button Button { get; init; }
    public required Image RouletteIconImage { get; init; }
    public required Sprite ActiveRouletteIcon { get; init; }
    public required Sprite DisabledRouletteIcon { get; init; }
    public required Image RouletteIndicatorIconImage { get; init; }
    public required Sprite FreeSpinsIndicatorRouletteIcon { get; init; }
    public required Sprite RwSpinsIndicatorRouletteIcon { get; init; }
    public required Text IndicatorText { get; init; }

    [Inject] private RouletteConfigs Configs { get; set; } = null!;
    [Inject] private RouletteSaver Saver { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private IRoulette Roulette { get; set; } = null!;

    /// <summary>
    /// The number is read at the press and counts used spins of all types together, whereas the
    /// indicator shows the spins still left.
    /// </summary>
    public void OpenRouletteWindow(bool isOnLevel) => SignalBus.Fire(new OpenRouletteWindow(Saver.GetOverallUsedSpinsNumber(), isOnLevel));

    protected override void OnStart()
    {
        // When the configs switch the roulette off, the return comes before any subscription, so
        // no later signal can show the button again.
        if (!Configs.MainConfigs.IsEnabled)
        {
            SetActive(false);
            return;
        }

        SignalBus.Subscribe<DisableButtons>(this, () =>
        {
            Button.Enabled = false;
            UpdateView();
        });
        SignalBus.Subscribe<EnableButtons>(this, () => Button.Enabled = true);
        SignalBus.Subscribe<SpinUsed>(this, UpdateView);
        SignalBus.Subscribe<RouletteUpdated>(this, UpdateView);
        SignalBus.Subscribe<LevelCompleting>(this, UpdateView);
        SignalBus.Subscribe<ChallengeLevelCompleting>(this, UpdateView);
        SignalBus.Subscribe<SwitchingToHome>(this, UpdateView);
        UpdateView();
    }

    private void UpdateView()
    {
        SetActive(Roulette.IsRouletteActive);
        if (!Roulette.IsRouletteActive) return;

        // Fired at every refresh that finds the roulette active, not just the first, so listeners
        // must bear repeats; the tutorial relies on its saved flag for that.
        SignalBus.Fire<RouletteUnlocked>();
        var isAnyLeft = Roulette.IsAnyAvailableSpinsExists;
        RouletteIconImage.Sprite = isAnyLeft ? ActiveRouletteIcon : DisabledRouletteIcon;
        RouletteIndicatorIconImage.SetActive(isAnyLeft);
        // With no free spin but two others left, the wheel icon is the active one, the badge is
        // the second sprite and the text reads 2.
        RouletteIndicatorIconImage.Sprite = Roulette.HasFreeSpins ? FreeSpinsIndicatorRouletteIcon : RwSpinsIndicatorRouletteIcon;
        IndicatorText.SetActive(isAnyLeft);
        IndicatorText.Value = $"{Roulette.GetOverallAvailableSpinsCount()}";
    }
}
