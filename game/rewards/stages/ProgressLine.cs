namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The line between two points of the stage row.</summary>
public sealed class ProgressLine : Component
{
    public required IReadOnlyList<ProgressLineStateSprite> ProgressLineStateSprites { get; init; }
    public float Duration { get; init; } = 0.5f;
    public Ease Ease { get; init; } = Ease.InSine;

    /// <summary>A state without a sprite leaves the line as it is.</summary>
    public void Set(ProgressLineState state)
    {
        if (ProgressLineStateSprites.FirstOrDefault(entry => entry.State == state) is { } found) Get<Image>().Sprite = found.Sprite;
    }

    public void Fade() => Get<Image>().TweenAlpha(0, Duration).Eased(Ease);
}
