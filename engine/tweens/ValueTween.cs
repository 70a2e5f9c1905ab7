namespace Corvane.Engine;

/// <summary>Moves one value from where it stands when the tween begins to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Blend<T> blend;
    private readonly T goal;
    private T? origin;
    private T start, end;
    private bool isRelative;
    private float speed;

    internal ValueTween(Func<T> read, Action<T> write, T goal, float duration, Blend<T> blend) : base(duration) =>
        (this.read, this.write, this.goal, this.blend) = (read, write, goal, blend);

    /// <summary>Turns the start value and the goal into the end value, for angles that may be reached either way round.</summary>
    internal Func<T, T, T>? Aim { get; set; }

    /// <summary>Reshapes the eased progress, for motions that come back to their start.</summary>
    internal Func<float, float>? Shape { get; set; }

    /// <summary>Starts at the given value, and jumps there now so that nothing flashes before the first update or during a delay.</summary>
    public ValueTween<T> From(T value)
    {
        origin = value;
        write(value);
        return this;
    }

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public ValueTween<T> Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Takes the duration given at creation as a speed, in units a second.</summary>
    public ValueTween<T> SpeedBased()
    {
        speed = Duration;
        return this;
    }

    internal override void Measure()
    {
        start = origin ?? read();
        end = isRelative ? blend.Add(start, goal) : Aim?.Invoke(start, goal) ?? goal;

        // A sequence lays its tweens out when it adopts them, so their length must not change afterwards.
        if (speed > 0 && Parent is null) Duration = blend.Distance(start, end) / speed;
    }

    private protected override void Show(double time, bool silently)
    {
        var progress = Curve.Evaluate(time >= Duration ? 1 : (float)(time / Duration));
        if (Shape is not null) progress = Shape(progress);
        write(progress == 1 ? end : blend.Mix(start, end, progress));
    }

    private protected override void ShowStart() => write(start);
}
