namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The button that takes the gifts, once they are out of the box.</summary>
public sealed class ClaimButton : Component
{
    public required Button Button { get; init; }
    public required AlphaFader Fader { get; init; }

    /// <summary>None in a window that grants the gifts itself.</summary>
    public GiftBoxView? GiftBoxView { get; set; }

    public void Claim() => GiftBoxView?.Claim();

    public void Show()
    {
        SetActive(true);
        Button.Interactable = true;
        Fader.FadeIn();
    }

    protected override void OnWake() => Button.Interactable = false;
}
