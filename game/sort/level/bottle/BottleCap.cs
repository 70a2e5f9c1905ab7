/*
 * Init hides the cap, and Seal grows it above the rim and then lowers it. Only when the drop ends
 * does the cap count as sealed and BottleSealed fire. UpdateView can be called at any time to take
 * over a changed skin.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The cap that pops up over a complete bottle and drops onto its rim.</summary>
public sealed class BottleCap : Component
{
    private bool isInSealedPosition;

    public event Action? BottleSealed;

    [Inject] private SortSkins Skins { get; set; } = null!;

    /// <summary>A child of this object, which itself stands on the rim.</summary>
    public required SpriteRenderer SpriteRenderer { get; init; }

    public float OffsetFromBottleTop { get; init; }
    public float ScaleDuration { get; init; }
    public Ease ScaleEase { get; init; }
    public float MovementDuration { get; init; }
    public Ease MovementEase { get; init; }

    private SceneObject Target => SpriteRenderer.Object;

    /// <summary>Puts the cap out of sight.</summary>
    public void Init()
    {
        // A drop still under way has to stop first, or its end would mark the hidden cap as
        // sealed.
        this.KillTweens();
        isInSealedPosition = false;
        Target.LocalScale = Vector3.Zero;
        SpriteRenderer.Enabled = false;
        UpdateView();
    }

    public void UpdateView()
    {
        SpriteRenderer.Sprite = Skins.Cap.Cap;
        // Until the cap is sealed, Init and the tweens own its position and scale, so only the
        // sprite changes.
        if (isInSealedPosition) (Target.LocalPosition, Target.LocalScale) = (Skins.CapFit.CapSealedPositionOffset, Skins.CapFit.CapScale);
    }

    public void Seal(Vector3 bottleTop)
    {
        Object.Position = bottleTop;
        Target.LocalPosition = Vector3.UnitZ * OffsetFromBottleTop;
        SpriteRenderer.Enabled = true;
        Tween.Sequence().TiedTo(this)
            .Append(Target.TweenScale(Skins.CapFit.CapScale, ScaleDuration).Eased(ScaleEase))
            .Append(Target.TweenLocalPosition(Skins.CapFit.CapSealedPositionOffset, MovementDuration).Eased(MovementEase))
            .OnComplete(() =>
            {
                // Set before UpdateView, which reads it and so applies the present skin's fit even
                // if the skin changed during the drop.
                isInSealedPosition = true;
                UpdateView();
                BottleSealed?.Invoke();
            });
    }
}
