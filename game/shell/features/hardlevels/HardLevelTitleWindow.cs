/*
 * Places the title by the frame of the level's number, plays its animation, and then fires the
 * finishing signal and closes.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Plays the title of a hard level over the place of the level's number.</summary>
public sealed class HardLevelTitleWindow : Window
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;

    public required RectFrame Title { get; init; }

    public void Activate()
    {
        if (UpdatePlacement()) Get<TweenPlayer>().Play().Then(SendAnimationEndedSignal);
    }

    public bool UpdatePlacement()
    {
        // With no number to cover, the signal is still sent, because a waiting
        // HardLevelIndicatorLoader shows its text only on it. The false result keeps Activate from
        // playing and signalling again.
        if (UiBuilder.CurrentWindows.OfType<IHardLevelIndicatorWindow>().FirstOrDefault()?.HardLevelIndicatorLoader.Frame is not { } target)
        {
            SendAnimationEndedSignal();
            return false;
        }

        Title.Position = target.Position;
        // A target 100 high takes 50 off the vertical position.
        Title.AnchoredPosition -= new Vector2(0, target.Size.Y / 2);
        return true;
    }

    public void SendAnimationEndedSignal()
    {
        SignalBus.Fire<HardLevelTitleAnimationFinished>();
        Close();
    }
}
