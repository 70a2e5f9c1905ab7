namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A small looping animation that draws the eye to a view.</summary>
public abstract class UIAnimationComponent : Component
{
    private Tween? running;

    public abstract TweenSequence StartAnimation();

    public virtual void StopAnimation() => running?.Kill();

    /// <summary>An empty sequence that takes the place of the running one.</summary>
    protected TweenSequence NewSequence()
    {
        running?.Kill();
        var sequence = Tween.Sequence().TiedTo(this);
        running = sequence;
        return sequence;
    }
}
