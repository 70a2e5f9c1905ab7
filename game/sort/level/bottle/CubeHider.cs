/*
 * Crossfades two renderers, the cover and the coloured face, with CubeHidden telling which one is
 * meant to show.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Turns a cube face down, and fades its colour back in.</summary>
public sealed class CubeHider : Component
{
    public required SpriteRenderer HideRenderer { get; init; }
    public required SpriteRenderer ActiveRenderer { get; init; }
    public float FadeDuration { get; init; }
    public Ease FadeEase { get; init; } = Ease.Linear;

    public bool CubeHidden { get; private set; }

    public void HideCube()
    {
        CubeHidden = true;
        // A fade still running would bring the colour back.
        this.KillTweens();
        Reveal(0);
    }

    public void ShowCube()
    {
        if (!CubeHidden) return;
        // Cleared as the fade starts, so Bottle.ToGlass already records the cube as shown.
        CubeHidden = false;
        Tween.Value(0f, 1f, FadeDuration, Reveal).Eased(FadeEase).TiedTo(this);
    }

    private void Reveal(float part) => (HideRenderer.Alpha, ActiveRenderer.Alpha) = (1 - part, part);
}
