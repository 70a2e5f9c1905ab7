namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Pops the pause window's buttons in, one after another.</summary>
public sealed class ProfileWindowAnimator : Component
{
    public required INode[] Buttons { get; init; }
    public float ShowTime { get; init; } = 0.2f;
    public float Delay { get; init; } = 0.025f;

    public void Appear()
    {
        foreach (var (index, button) in Buttons.Select(button => button.Object).Index())
        {
            button.KillTweens();
            button.LocalScale = Vector3.Zero;
            button.TweenScale(1, ShowTime).Delayed(Delay * index).Eased(Ease.OutBack);
        }
    }

    /// <summary>The window's own fader takes the buttons along, so there is nothing to wait for.</summary>
    public TweenSequence Disappear() => Tween.Sequence().TiedTo(this);

    /// <inheritdoc cref="Disappear"/>
    public TweenSequence PartlyDisappear() => Disappear();

    protected override void OnStart() => Appear();
}
