using Newtonsoft.Json;

namespace Corvane.Engine;

/// <summary>A value over time: a named ease, or a smooth line through keyframes that never swings beyond them.</summary>
/// <remarks>In settings it is an ease's name, <c>"OutBack"</c>, or time-value pairs, <c>[[0, 0], [0.6, 1.2], [1, 1]]</c>.</remarks>
[JsonConverter(typeof(CurveConverter))]
public sealed class Curve
{
    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs at least one keyframe, and their times must rise.", nameof(keys));
        Keys = keys;
    }

    private Curve(Ease ease) => (Ease, Keys) = (ease, []);

    internal Ease? Ease { get; }

    internal (float Time, float Value)[] Keys { get; }

    public static implicit operator Curve(Ease ease) => new(ease);

    public float Evaluate(float time)
    {
        if (Ease is { } ease) return ease.Evaluate(time);
        if (time <= Keys[0].Time) return Keys[0].Value;
        if (time >= Keys[^1].Time) return Keys[^1].Value;

        var index = 0;
        while (Keys[index + 1].Time < time) index++;
        var (from, to) = (Keys[index], Keys[index + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * ((1 - t) * Tangent(index) - t * Tangent(index + 1));
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    // The harmonic mean of the neighbouring slopes, flat at a peak, is what keeps the line between its keyframes.
    private float Tangent(int index)
    {
        var before = Slope(Math.Max(index - 1, 0));
        var after = Slope(Math.Min(index, Keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int index) => (Keys[index + 1].Value - Keys[index].Value) / (Keys[index + 1].Time - Keys[index].Time);
}
