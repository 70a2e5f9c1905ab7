namespace Corvane.Ui.Faders.Clouds;

/// <summary>Swaps a window in or out while the clouds cover the screen, or at once where there are none.</summary>
public sealed class CloudsFader : UiFader
{
    private CloudsTransition? clouds;

    /// <summary>Real seconds.</summary>
    public float Duration { get; init; } = 1;

    public override void FadeIn(Action? onFinished = null)
    {
        if (clouds is not null) SetActive(false);
        UnderClouds(() =>
        {
            SetActive(true);
            onFinished?.Invoke();
        });
    }

    public override void FadeOut(Action? onFinished = null) => UnderClouds(() => onFinished?.Invoke());

    protected override void OnWake() => clouds = Scenes.Find<CloudsTransition>();

    private void UnderClouds(Action swap)
    {
        if (clouds is null)
        {
            swap();
            return;
        }

        clouds.Show();
        Tween.Delay(Duration, swap + clouds.Hide, realTime: true);
    }
}
