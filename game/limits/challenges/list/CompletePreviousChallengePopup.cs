namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Shows the challenge to play next between its neighbours, to a player who asked for a later one.</summary>
public sealed class CompletePreviousChallengePopup : Component
{
    /// <summary>Three slots in a layout, which closes up when the first ones stay empty.</summary>
    public required List<ListChallengeView> ChallengeViews { get; init; }

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ChallengesConfigs Configs { get; set; } = null!;

    public void Open(List<ChallengeViewInitializationData> challengesData)
    {
        SetActive(true);
        var emptySlots = ChallengeViews.Count - challengesData.Count;
        foreach (var (index, slot) in ChallengeViews.Index())
        {
            slot.SetActive(index >= emptySlots);
            if (index >= emptySlots) slot.InitializeForPopUp(challengesData[index - emptySlots]);
        }

        Get<UiFader>().FadeIn();
    }

    public void Close() => SetActive(false);

    protected override void OnWake() => ChallengeViews.ForEach(slot => slot.ChallengeSelecting += Select);

    private void Select(string challengeId)
    {
        SignalBus.Fire(new ChallengeSelected(Configs.GetChallengeConfigById(challengeId)!));
        Close();
    }
}
