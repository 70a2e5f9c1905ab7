/*
 * Shows one challenge through four stacked bodies, of which UpdateViewInfo leaves one active. The
 * choice is never stored: State works it out from InitializationData at each read, so a change to
 * the data needs another UpdateViewInfo to be seen. Taps go out as events that carry the
 * challenge's id, and the owner decides what they do: the list's factory or the pop-up for a
 * start, the list for a pop-up request or a skip.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>An item of the list, in the state that the player's progress gives its challenge.</summary>
public sealed class ListChallengeView : ChallengeView
{
    /// <summary>
    /// True while an ad is awaited, so that a second tap on the skip button does not ask for
    /// another.
    /// </summary>
    private bool isWatchingAd;

    public event Action<string>? ChallengeSelecting;
    public event Action<string>? OnPopupButtonClicked;
    public event Action<string>? OnSkippedForAd;

    public required Text ChallengeLevelNumText { get; init; }
    public required ListChallengeLockedState LockedState { get; init; }
    public required ListChallengeUnlockedState UnlockedState { get; init; }
    public required ListChallengePartiallyUnlockedState PartiallyUnlockedState { get; init; }
    public required ListChallengeSkippablePartiallyUnlockedState SkippablePartiallyUnlockedState { get; init; }
    public required Button PlayChallengeButton { get; init; }
    public required BumpAnimation BumpAnimation { get; init; }

    /// <summary>
    /// Null until one of the two initialising methods has run, and ChallengeId and State fail
    /// before that. A pop-up slot holds the same object as the list item, not a copy.
    /// </summary>
    public ChallengeViewInitializationData InitializationData { get; private set; } = null!;
    public string ChallengeId => InitializationData.ChallengeId;

    /// <summary>
    /// The arms are tried in order, so an unreached target level wins over the rest. Past it, a
    /// previous challenge with 0 stars and no skip gives the skippable state if CanSkipForAd is
    /// set, else the plain waiting one. With no previous challenge there is nothing to wait for.
    /// </summary>
    public ListChallengeState State => InitializationData switch
    {
        { IsOpenRulePassed: false } => LockedState,
        { WaitsForPrevious: false } => UnlockedState,
        { CanSkipForAd: true } => SkippablePartiallyUnlockedState,
        _ => PartiallyUnlockedState,
    };

    [Inject] private ZorvatConfigs Configs { get; set; } = null!;
    [Inject] private IAdEventTracker Advertiser { get; set; } = null!;
    [Inject] private ChallengesSaver Saver { get; set; } = null!;

    public override void Initialize(ChallengeViewInitializationData data)
    {
        InitializationData = data;
        if (data.IsTutorialOnPlay) PlayChallengeButton.As(new PlayChallengeButton()).AddSubscription();
        UpdateViewInfo(isBumpUnlocked: true);
    }

    /// <summary>
    /// Runs again each time the pop-up opens, so it leaves out the guide's button subscription and
    /// keeps the bump still.
    /// </summary>
    public void InitializeForPopUp(ChallengeViewInitializationData data)
    {
        InitializationData = data;
        UpdateViewInfo(isBumpUnlocked: false);
    }

    public void UpdateViewInfo(bool isBumpUnlocked)
    {
        ChallengeLevelNumText.Value = $"{InitializationData.OrderNumber}";
        // The state shown before is not remembered, so all four are turned off before the current
        // one is turned on.
        foreach (var state in (ListChallengeState[])[LockedState, UnlockedState, PartiallyUnlockedState, SkippablePartiallyUnlockedState])
            state.Disable();
        State.Enable(InitializationData);

        // A negative star count marks a challenge as new; 0 or more does not. The first challenge
        // is left out, as the guide points at it.
        var isNew = State is ListChallengeUnlockedState && InitializationData is { IsTutorialOnPlay: false, StarsCount: < 0 };
        if (isNew && isBumpUnlocked && Configs.SortTutorialConfig.ChallengesTutorialConfig.ChallengesPageTutorialConfig.IsBumpEnabled)
            BumpAnimation.StartAnimation();
        else
            BumpAnimation.StopAnimation();
    }

    public void StartChallenge() => ChallengeSelecting?.Invoke(ChallengeId);

    public void RequestPopup() => OnPopupButtonClicked?.Invoke(ChallengeId);

    public async Task TrySkipForAd()
    {
        if (isWatchingAd) return;
        isWatchingAd = true;
        var isWatched = await Advertiser.TryWatchRewarded(ListChallengeSkippablePartiallyUnlockedState.Placement);
        isWatchingAd = false;
        if (!isWatched) return;
        // Sets the saved record and the shown data together: the first keeps the skip for later
        // sessions, the second turns WaitsForPrevious false at once.
        Saver.GetChallengeSave(ChallengeId).WasSkipped = InitializationData.WasSkippedForAd = true;
        Saver.SaveChallenges();
        // The skip is already saved here, so an item destroyed during the ad loses nothing but its
        // redraw.
        if (!IsDestroyed) SkipForAd();
    }

    private void SkipForAd()
    {
        UpdateViewInfo(isBumpUnlocked: true);
        OnSkippedForAd?.Invoke(ChallengeId);
    }
}
