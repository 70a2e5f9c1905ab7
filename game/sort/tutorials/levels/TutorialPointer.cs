namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A hand that taps at a place of the screen until it is hidden.</summary>
public sealed class TutorialPointer : Component
{
    private Tween? tapping;
    private RectFrame? button;
    private Vector2 place;

    public void TapAt(Vector2 place)
    {
        SetActive(true);
        this.place = place;
        tapping = Get<ClickingHandAnimation>().PlayTapOnTargetAnimation(new Vector3(place, 0), 0, Tween.Forever, -1);
    }

    public void TapOn(Bottle bottle) =>
        TapAt(Camera.Main.WorldToScreen(Vector3.Lerp(bottle.BottleFrame.Bottom, bottle.BottleFrame.Top, 0.3f)));

    /// <summary>Taps at a button while it shows, where its layout puts it; the lesson calls <see cref="Follow"/> every frame.</summary>
    public void TapOn(RectFrame button)
    {
        this.button = button;
        Follow();
    }

    // A button can be laid out, moved or hidden by its level after the lesson began; the hand goes with it.
    public void Follow()
    {
        if (button is null) return;
        if (!button.IsLive) StopTapping();
        else if (!Object.IsLive || button.ScreenRect().Center != place) TapAt(button.ScreenRect().Center);
    }

    public void Hide()
    {
        button = null;
        StopTapping();
    }

    private void StopTapping()
    {
        tapping?.Kill();
        SetActive(false);
    }
}
