namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A hand that taps at a place of the screen until it is hidden.</summary>
public sealed class TutorialPointer : Component
{
    private Tween? tapping;

    public void TapAt(Vector2 place)
    {
        SetActive(true);
        tapping = Get<ClickingHandAnimation>().PlayTapOnTargetAnimation(new Vector3(place, 0), 0, Tween.Forever, -1);
    }

    public void TapOn(Bottle bottle) =>
        TapAt(Camera.Main.WorldToScreen(Vector3.Lerp(bottle.BottleFrame.Bottom, bottle.BottleFrame.Top, 0.3f)));

    public void Hide()
    {
        tapping?.Kill();
        SetActive(false);
    }
}
