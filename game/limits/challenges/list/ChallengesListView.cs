/*
 * Builds an item for each configured challenge, wires the items and the pop-up's slots to itself,
 * and scrolls to the player's place. A request from a waiting item ends in OpenPopup, which hands
 * the pop-up the same data objects that the items hold. A skip made in a slot therefore shows in
 * the list as soon as RefreshFrom redraws it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The scrolling list of all challenges, opened near the first one that was never completed.</summary>
public sealed class ChallengesListView : Component
{
    public const int VisibleViewsCount = 4;

    public required ScrollView ScrollRect { get; init; }
    public required CompletePreviousChallengePopup Popup { get; init; }

    /// <summary>Follows the last item.</summary>
    public required SceneObject Version { get; init; }

    /// <summary>How many items show above the one to play.</summary>
    public float ScrollOffset { get; init; } = 1;

    /// <summary>
    /// Stays empty outside the sort mode. Positions follow Configs.InOrder, and the indexes that
    /// Saver returns are used against them.
    /// </summary>
    public List<ListChallengeView> ChallengeViews { get; private set; } = [];

    [Inject] private ListChallengeViewFactory Factory { get; set; } = null!;
    [Inject] private ChallengesConfigs Configs { get; set; } = null!;
    [Inject] private ChallengesSaver Saver { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    public void DisableScroll() => ScrollRect.Interactable = false;

    protected override void OnStart()
    {
        // A challenge is a sort level, and cannot be played in another mode's scene.
        if (LevelProvider.CurrentMode != GameMode.Sort)
        {
            SetActive(false);
            return;
        }

        ChallengeViews = Configs.InOrder().ConvertAll(challenge => Factory.Create(challenge, ScrollRect.Content));
        foreach (var view in ChallengeViews)
        {
            view.OnPopupButtonClicked += OpenPopup;
            view.OnSkippedForAd += RefreshFrom;
        }

        // The slots outlive each opening of the pop-up, so they are subscribed once here and not
        // in OpenPopup.
        Popup.ChallengeViews.ForEach(slot => slot.OnSkippedForAd += RefreshFrom);
        Version.SiblingIndex = ScrollRect.Content.Children.Count - 1;
        SetupScroll();
    }

    private void SetupScroll()
    {
        Layout.Force(ScrollRect.Content);
        // Ten items leave 6 hidden. Four or fewer would give zero or less, so 1 is the smallest
        // divisor.
        var hiddenCount = Math.Max(ChallengeViews.Count - VisibleViewsCount, 1);
        // With ten items, index 5 and offset 1 this is (5 - 1) / 6, or two thirds of MaxOffset.
        ScrollRect.Offset = (Saver.GetLastCompletedChallengeIndex() - ScrollOffset) / hiddenCount * ScrollRect.MaxOffset;
    }

    private int IndexOf(string challengeId) => ChallengeViews.FindIndex(view => view.ChallengeId == challengeId);

    private void RefreshFrom(string skippedId)
    {
        // Redraws the skipped item and the one after it, if there is one.
        foreach (var view in ChallengeViews.Skip(IndexOf(skippedId)).Take(2)) view.UpdateViewInfo(isBumpUnlocked: true);
    }

    private void OpenPopup(string challengeId)
    {
        var available = Saver.GetLastAvailableToPlayBefore(IndexOf(challengeId));
        // Index 4 gives items 3, 4 and 5, and index 0 gives just 0 and 1, so the pop-up's three
        // slots are enough.
        Popup.Open([.. ChallengeViews.Where((_, index) => Math.Abs(index - available) <= 1).Select(view => view.InitializationData)]);
    }
}
