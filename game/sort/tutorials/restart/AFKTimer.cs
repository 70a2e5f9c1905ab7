namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The idle timer that belongs to the restart hint.</summary>
public interface IAFKTimer : IAFKReminder;

/// <summary>Waits as long as the restart hint's config says.</summary>
public sealed class AFKTimer(ZorvatConfigs configs, ILevelProvider levels) : IdleTimer(levels), IAFKTimer
{
    protected override int MaxAFKTime => configs.SortTutorialConfig.RestartTutorialConfig.MaxAFKTime;
}
