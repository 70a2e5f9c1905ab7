namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Something on offer in the gift box window, which the player claims or refuses, once.</summary>
public abstract class GiftOfferView : Component
{
    /// <summary>Raised once, after a claim and after a refusal alike.</summary>
    public event Action? Answered;

    [Inject] protected SignalBus SignalBus { get; set; } = null!;

    public IReadOnlyList<Button> Buttons { get; set; } = [];
    public AlphaFader ButtonsFader { get; set; } = null!;
    public AlphaFader ViewFader { get; set; } = null!;

    protected abstract IEnumerable<ClaimGift> Gifts { get; }

    /// <summary>The pending box that this offer settles when answered, if it shows one.</summary>
    protected GiftBoxModel? PendingBox { get; set; }

    protected bool IsAnswered { get; private set; }

    public void Claim() => Answer(() =>
    {
        SignalBus.Fire<GiveGiftAnimationStart>();
        foreach (var gift in Gifts) SignalBus.Fire(gift);
    });

    public void Lose() => Answer(null);

    public Tween Hide() => ViewFader.FadeOut().OnComplete(() => SetActive(false));

    public Tween ShowButtons()
    {
        SetButtonsActive();
        EnableButtons();
        return ButtonsFader.FadeIn();
    }

    public void HideButtons()
    {
        DisableButtons();
        // Ends a fade-in that may still run.
        ButtonsFader.FadeOut().Complete();
    }

    public void EnableButtons() => SetButtonsInteractable(true);

    public void DisableButtons() => SetButtonsInteractable(false);

    public void SetButtonsActive()
    {
        foreach (var button in Buttons) button.SetActive(true);
    }

    private void SetButtonsInteractable(bool isInteractable)
    {
        foreach (var button in Buttons) button.Interactable = isInteractable;
    }

    private void Answer(Action? grant)
    {
        if (IsAnswered) return;
        IsAnswered = true;
        ViewFader.CanvasGroup.Interactable = false;
        // In one frame with the gifts, so that the settings that keep them are written before the save that drops the box;
        // until then a quit keeps the box for the next win.
        if (PendingBox is { } box) SignalBus.Fire(new ClaimGiftBox(box));
        grant?.Invoke();
        Answered?.Invoke();
        Hide();
    }
}
