namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Fades a shade in that stops the pointer.</summary>
public sealed class TutorialFader : Component
{
    public required AlphaFader Fader { get; init; }
    public required Image FaderImage { get; init; }

    public void FadeIn()
    {
        Fader.FadeIn();
        FaderImage.CatchesHits = true;
    }
}
