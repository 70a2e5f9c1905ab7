namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Holds another object's button back for a moment each time this one is enabled.</summary>
public sealed class HiddenButton : Component
{
    private Tween? wait;

    public required Button Button { get; init; }

    /// <summary>Real seconds.</summary>
    public required float Delay { get; init; }

    protected override void OnEnable()
    {
        Button.SetActive(false);
        wait?.Kill();
        wait = Tween.Delay(Delay, () => Button.SetActive(true)).TiedTo(this);
    }
}
