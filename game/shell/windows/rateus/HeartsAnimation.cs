/*
 * Plays a burst of hearts that can be started again at any time. PlayHeartsAnimation clears what
 * is left of the last burst, waits, and then calls Release for each spawn point; all hearts appear
 * together, but each sets off after its own random delay. The list holds the hearts of the current
 * burst, so that Clear can remove them on a replay or when the component is disabled.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Sends a small heart from each spawn point outwards, away from its own middle.</summary>
public sealed class HeartsAnimation : Component
{
    private readonly List<SceneObject> hearts = [];

    /// <summary>The image of one heart.</summary>
    public required Template Heart { get; init; }

    /// <summary>Local positions.</summary>
    public required IReadOnlyList<Vector2> SpawnPoints { get; init; }

    public float HeartsAnimationDelay { get; init; } = 0.15f;
    public float MaxDistanceFromCenter { get; init; } = 640;
    public AnimationParams Movement { get; init; } = new(1.1f, Ease.OutCubic);
    public float MinAlpha { get; init; } = 0.7f;
    public Vector2 ScaleRange { get; init; } = new(0.5f, 1.2f);
    public Vector2 MinRotation { get; init; } = new(-35, -10);
    public Vector2 MaxRotation { get; init; } = new(10, 35);
    public Vector2 MovementDelayRange { get; init; } = new(0, 0.3f);

    public void PlayHeartsAnimation()
    {
        Clear();
        Tween.Delay(HeartsAnimationDelay, () => hearts.AddRange(SpawnPoints.Select(Release))).TiedTo(this);
    }

    protected override void OnDisable() => Clear();

    private void Clear()
    {
        // Tweens go first, so that a pending delay can't release or move hearts after the list is
        // emptied.
        this.KillTweens();
        hearts.ForEach(heart => heart.Destroy());
        hearts.Clear();
    }

    private SceneObject Release(Vector2 point)
    {
        var image = Heart.Instantiate<Image>(Object).At(point.X, point.Y).Scaled(ScaleRange.FromRange());
        image.Rotated((Chance.Value < 0.5f ? MaxRotation : MinRotation).FromRange()).Alpha = Chance.Range(MinAlpha, 1);
        // The middle has no direction to normalize, so a heart there stays put. Any other point is
        // pushed out to the full distance: (30, 40) becomes (0.6, 0.8) and, times 640, (384, 512).
        var target = point == Vector2.Zero ? point : Vector2.Normalize(point) * MaxDistanceFromCenter;
        Tween.Delay(MovementDelayRange.FromRange(), () =>
        {
            image.Frame.TweenAnchoredPosition(target, Movement.Duration).Eased(Movement.Ease).OnComplete(image.Object.Destroy);
            image.TweenAlpha(0, Movement.Duration).Eased(Ease.InQuad);
        }).TiedTo(this);
        return image.Object;
    }
}
