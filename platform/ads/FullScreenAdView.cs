namespace Corvane.Platform;

/// <summary>A full-screen ad that can be closed once it has run; a rewarded one also before, at the cost of the reward.</summary>
public sealed class FullScreenAdView : Component
{
    public const float Seconds = 3;

    private float elapsed;
    private bool wasClicked;

    public required bool IsRewarded { get; init; }

    public required Button Creative { get; init; }

    public required Button Cross { get; init; }

    /// <summary>The button that takes the place of <see cref="Waiting"/> at the end.</summary>
    public required Button Ending { get; init; }

    public required SceneObject Waiting { get; init; }

    public required Image Progress { get; init; }

    internal Action<AdViewing>? Closed { get; init; }

    private bool IsOver => elapsed >= Seconds;

    protected override void OnWake()
    {
        Creative.Clicked += () => wasClicked = true;
        Cross.Clicked += Close;
        Ending.Clicked += Close;
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        elapsed += Time.UnscaledDelta;
        ShowProgress();
        if (!IsOver) return;

        // An ad may wait for hours for a player who is away, and a picture at rest is not drawn again.
        Object.FindAllInChildren<Spinner>().ForEach(spinner => spinner.Enabled = false);
        Enabled = false;
    }

    private void Close() => Closed?.Invoke(new AdViewing(IsOver, wasClicked));

    private void ShowProgress()
    {
        Progress.FillAmount = elapsed / Seconds;
        Waiting.SetActive(!IsOver);
        Ending.SetActive(IsOver);
        Cross.SetActive(IsOver || IsRewarded);
    }
}
