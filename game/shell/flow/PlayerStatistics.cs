/*
 * Raises the stored count at each InitializeHome signal and then fires the new number, so a start
 * held back by the version check is not counted.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Counts the starts of the application.</summary>
public sealed class PlayerStatistics(SignalBus signalBus) : IInitializable
{
    private readonly StoredSettingValue<int> storedSessionsCount = new("StoredSessionsCount", 0);

    public int SessionsCount { get => storedSessionsCount.Value; set => storedSessionsCount.Value = value; }

    public void Initialize() => signalBus.Subscribe<InitializeHome>(() => signalBus.Fire(new SessionCountIncremented(++SessionsCount)));
}
