namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A dark overlay with a hole that closes in on what the player should press.</summary>
public sealed class InvertedUiMask : Component
{
    private Tween? animation;

    /// <summary>The hole: an image that rims it, on an object whose inverted mask cuts it out of the overlay below.</summary>
    public required Image Mask { get; init; }

    public float ScaleInDuration { get; init; } = 0.45f;
    public float MaxScale { get; init; } = 12;

    public void PlaceMask(Vector3 position) => Mask.Object.Position = position;

    /// <param name="sliceValue">How many times smaller than the sprite's own its slice borders are drawn.</param>
    public void UpdateMask(Sprite? sprite, float sliceValue = 1) => (Mask.Sprite, Mask.BorderScale) = (sprite, 1 / sliceValue);

    public Tween ScaleIn(float scale)
    {
        TerminateAnimation();
        OpenWide();
        return animation = Mask.Object.TweenScale(scale, ScaleInDuration).TiedTo(this);
    }

    public void TerminateAnimation() => animation?.Kill();

    protected override void OnEnable() => OpenWide();

    private void OpenWide() => Mask.Object.LocalScale = new Vector3(MaxScale);
}
