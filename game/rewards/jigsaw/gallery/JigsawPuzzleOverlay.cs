/*
 * Fades the cover's text and sprites together as one sequence tied to the overlay.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>A cover over a picture that cannot be worked on yet.</summary>
public sealed class JigsawPuzzleOverlay : Component
{
    public required IReadOnlyList<SpriteRenderer> SpriteRenderers { get; init; }
    public required Text Text { get; init; }
    public Ease Ease { get; init; } = Ease.InOutSine;

    public TweenSequence FadeOut(float duration)
    {
        var fade = Tween.Sequence().TiedTo(this).Append(Text.TweenAlpha(0, duration).Eased(Ease));
        foreach (var sprite in SpriteRenderers) fade.Join(sprite.TweenAlpha(0, duration).Eased(Ease));
        // Completing it here hides the cover within the call, so a freshly built gallery doesn't
        // show it for a frame.
        if (duration == 0) fade.Complete();
        return fade;
    }
}
