namespace Corvane.Ui;

/// <summary>Rolls the number in its object's text to each new value.</summary>
public sealed class AnimatedValue : Component
{
    private int amount;
    private int shown;
    private Tween? roll;

    public event Action? AnimationComplete;

    public float TimeToAnimate { get; init; } = 1;

    public int Value
    {
        get => amount;
        set => Add(value - amount);
    }

    public void Add(int value)
    {
        if (IsDestroyed) return;

        amount += value;
        roll?.Complete();
        roll = Tween.Value((double)shown, amount, TimeToAnimate, number => Write(shown = (int)number))
            .Eased(Ease.OutCubic)
            .TiedTo(this)
            .OnComplete(() =>
            {
                Write(amount);
                AnimationComplete?.Invoke();
            });
    }

    private void Write(int number) => Get<Text>().Value = number.ToString();
}
