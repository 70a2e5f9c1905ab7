namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Keeps the last rank-up for the gift box window.</summary>
public sealed class RankUpdateStatus(SignalBus signalBus) : IInitializable
{
    /// <summary>None before the first rank-up of this run, even if its box is still pending from an earlier one.</summary>
    public RankUpdated? RankUpdatedInfo { get; private set; }

    public void Initialize() => signalBus.Subscribe<RankUpdated>(updated => RankUpdatedInfo = updated);
}
