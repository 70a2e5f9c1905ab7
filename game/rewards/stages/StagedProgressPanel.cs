namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The stage row of a result window, together with the box that its gift turns into.</summary>
public sealed class StagedProgressPanel : Component
{
    public required GameProgressBar GameProgressBar { get; init; }

    /// <summary>The animated box, in the windows that open one.</summary>
    public Component? GiftBoxAnimator { get; set; }

    public void Initialize() => GameProgressBar.ActivateGlobalProgressBar();

    public void InitializeWithoutGift()
    {
        Initialize();
        GiftBoxAnimator?.SetActive(false);
    }

    public void InitializeCompletedProgressBar() => GameProgressBar.ActivateCompletedProgressBar();
}
