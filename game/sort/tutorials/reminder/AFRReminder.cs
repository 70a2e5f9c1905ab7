namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The idle timer of the extra bottle, which runs only while that bottle can still be opened.</summary>
public sealed class AFRReminder(IAdditionalBottleSystem bottles, ZorvatConfigs configs, ILevelProvider levels) : IAFKReminder
{
    private Tween? timer;

    public event Action? OnRemind;
    public event Action? OnStopRemind;

    public void StopReminder()
    {
        timer?.Kill();
        OnStopRemind?.Invoke();
    }

    public void TryStartReminderTimer()
    {
        StopReminder();
        if (!levels.IsTutorialLevel() && bottles.AbleToUseAdditionalBottle)
            timer = Tween.Delay(configs.SortTutorialConfig.AdditionalBottleTutorialConfig.MaxAFKTime, () => OnRemind?.Invoke());
    }
}
