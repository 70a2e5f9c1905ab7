namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The button that takes the gifts, once they are out of the box.</summary>
public sealed class ClaimButton : Component
{
    public required Button Button { get; init; }
    public required AlphaFader Fader { get; init; }

    public void Show()
    {
        SetActive(true);
        Button.Interactable = true;
        Fader.FadeIn();
    }

    protected override void OnWake() => Button.Interactable = false;
}
