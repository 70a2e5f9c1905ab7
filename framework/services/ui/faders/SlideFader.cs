namespace Corvane.Ui.Faders;

/// <summary>Slides a window in from an offset along one axis, and back out to it.</summary>
public abstract class SlideFader(Vector3 axis) : UiFader
{
    /// <summary>Slides from the positive side of the axis in place of the negative.</summary>
    public bool Invert { get; init; }

    public float Duration { get; init; } = 0.2f;
    public int Delta { get; init; }

    private Vector3 Offset => axis * (Invert ? Delta : -Delta);

    public override void FadeIn(Action? onFinished = null) =>
        Object.TweenLocalPosition(Object.LocalPosition, Duration).From(Object.LocalPosition + Offset).OnComplete(onFinished);

    public override void FadeOut(Action? onFinished = null)
    {
        var restingPlace = Object.Position;
        Object.TweenLocalPosition(Object.LocalPosition + Offset, Duration)
            .OnComplete(() => Object.Position = restingPlace)
            .Then(onFinished);
    }
}

/// <summary>Slides a window up from below.</summary>
public sealed class BottomUpFader() : SlideFader(Vector3.UnitY);

/// <summary>Slides a window in from the side.</summary>
public sealed class RightLeftFader() : SlideFader(Vector3.UnitX);
