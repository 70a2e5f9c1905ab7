/*
 * Shows one prize, either at once on a wheel sector or popping up as the won gift. For the pop,
 * Initialize first shrinks the icon to nothing and makes the text transparent, and
 * PlayResultGiftAnimation then brings both to 1.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>A prize's icon and amount.</summary>
public sealed class RouletteGiftView : Component
{
    /// <summary>Its text in the template is the format of the amount.</summary>
    public required Text Description { get; init; }

    public required Image IconImage { get; init; }
    public float AnimDuration { get; init; } = 0.45f;
    public Ease ScaleEase { get; init; } = Ease.OutBack;
    public RouletteGiftType GiftType { get; private set; }

    public void Initialize(RouletteGiftType giftType, Sprite icon, string description, bool isAnimated)
    {
        if (isAnimated) PrepareForAnimation();
        (GiftType, IconImage.Sprite) = (giftType, icon);
        Description.SetActive(description != "");
        // Overwrites the format with its result: "x{0}" and "5" would give "x5", which has no
        // placeholder left, so initialize each view only once.
        Description.Value = string.Format(Description.Value, description);
    }

    public void PrepareForAnimation()
    {
        IconImage.Object.KillTweens();
        Description.KillTweens();
        (IconImage.Object.LocalScale, Description.Alpha) = (Vector3.Zero, 0);
    }

    public void PlayResultGiftAnimation()
    {
        IconImage.Object.TweenScale(1, AnimDuration).Eased(ScaleEase);
        Description.TweenAlpha(1, AnimDuration);
    }
}
