namespace Corvane.Ui.Faders.Clouds;

/// <summary>An overlay whose children, the clouds, swell to cover the screen and shrink away again.</summary>
public sealed class CloudsTransition : Component
{
    private const float SwellSeconds = 0.6f;

    public bool IsCovering { get; private set; }

    public void Show() => Cover(true);

    public void Hide() => Cover(false);

    private void Cover(bool isCovering)
    {
        IsCovering = isCovering;
        foreach (var cloud in Object.Children)
        {
            cloud.KillTweens();
            cloud.TweenScale(isCovering ? 1 : 0, SwellSeconds).InRealTime();
        }
    }
}
