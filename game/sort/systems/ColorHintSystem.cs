/*
 * Decides how a hint on the current level is paid for and then opens its window. TryGetHint goes
 * on to ShowHint when the level is bought, already recorded or covered by free hints; otherwise
 * BuyForAd waits for a watched ad first. ShowHint records the level in the saver, which makes
 * later hints on it free.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Opens the colour hint, which is paid once for each level: by the allowance, then from the stock, then by an ad.</summary>
public sealed class ColorHintSystem(
    SignalBus signalBus,
    UiBuilder uiBuilder,
    BoosterAds ads,
    ILevelProvider levels,
    ZorvatConfigs configs,
    ColorHintSaver saver) : IColorHintSystem, IInitializable
{
    public const string Placement = "SortColorsHint";

    private bool isHintBought;

    public event Action<bool>? OnAbleToWatchHintChanged;
    public event Action? OnHintOpened;

    public int FreeHintsCount => Allowance > 0 ? Allowance : saver.GetAvailableFreeHints();
    public bool DEV_FreeHints { get; set; }
    public int OpenedHintsDuringLevel { get; private set; }

    /// <summary>
    /// Levels opened from the stock or by an ad are recorded too, so this can fall below zero: a
    /// FreeAmount of 3 with 5 recorded levels gives -2.
    /// </summary>
    private int Allowance => configs.ColorHintConfig.FreeAmount - saver.GetUsedFreeHintsAmount();

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(ResetLevel);
        signalBus.Subscribe<LevelRestarted>(() => OpenedHintsDuringLevel = 0);
    }

    public bool IsFreeHintAvailableAtCurrLevel() => saver.IsFreeHintUsedAtCurrLevel() || FreeHintsCount > 0;

    /// <summary>
    /// The list pattern turns down both a null and an empty HintColors.
    /// </summary>
    public bool CanShowHintButton() =>
        levels.CurrentLevelNumber >= configs.ColorHintConfig.AvailabilityLevel && levels.LevelContent.HintColors is [_, ..];

    public void TryGetHint()
    {
        if (!isHintBought && !IsFreeHintAvailableAtCurrLevel())
        {
            BuyForAd().Forget();
            return;
        }

        // This has to come before ShowHint, which records the level and would make the first test
        // false.
        if (!saver.IsFreeHintUsedAtCurrLevel() && Allowance <= 0) saver.UseFreeHint();
        ShowHint();
    }

    public void SetBoughtForTutorial() => MarkBought();

    public void AddFreeHints(int count)
    {
        saver.AddFreeHintsForPlayer(count);
        OnAbleToWatchHintChanged?.Invoke(IsFreeHintAvailableAtCurrLevel());
    }

    private async Task BuyForAd()
    {
        // No ad to show (null) and an unwatched one (false) both leave the level unpaid.
        if (await ads.Watch(Placement) is not true) return;
        MarkBought();
        ShowHint();
    }

    private void MarkBought()
    {
        isHintBought = true;
        OnAbleToWatchHintChanged?.Invoke(true);
    }

    private void ShowHint()
    {
        saver.SaveLevelHintUsedAtCurrLevel();
        if (uiBuilder.Find<ColorHintWindow>() is null) uiBuilder.CreateWindow<ColorHintWindow>();
        OpenedHintsDuringLevel++;
        OnHintOpened?.Invoke();
    }

    private void ResetLevel()
    {
        (isHintBought, OpenedHintsDuringLevel) = (false, 0);
        OnAbleToWatchHintChanged?.Invoke(IsFreeHintAvailableAtCurrLevel());
    }
}
