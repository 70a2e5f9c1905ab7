namespace Corvane.Engine;

/// <summary>Advances the run's tweens once a frame, in the order of their creation.</summary>
internal sealed class TweenSystem : RuntimeSystem<TweenSystem>
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Find(Predicate<Tween> match) => tweens.FindAll(tween => IsTopLevel(tween) && match(tween));

    protected internal override void Update()
    {
        var (scaled, real) = (Time.Delta, Time.UnscaledDelta);

        // Tweens that callbacks create lie beyond the count, and wait for the next frame.
        for (int index = 0, count = tweens.Count; index < count; index++)
        {
            var tween = tweens[index];
            if (!IsTopLevel(tween)) continue;
            if (tween.IsOrphaned) tween.Kill();
            else if (tween.IsPlaying) tween.Advance(tween.UsesRealTime ? real : scaled);
        }

        tweens.RemoveAll(static tween => !IsTopLevel(tween));
    }

    private static bool IsTopLevel(Tween tween) => tween is { IsActive: true, Parent: null };
}
