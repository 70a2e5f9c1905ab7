namespace Corvane.Engine;

/// <summary>Shows its tree, and lets it be hit, only inside its rectangle; or, inverted, only outside.</summary>
public class Mask : Component, IUiEffect
{
    public bool IsInverted { get; set => SetVisual(ref field, value); }

    /// <summary>Limited to half the shorter side, so a huge radius makes a circle.</summary>
    public float CornerRadius { get; set => SetVisual(ref field, value); }

    internal bool Shows(Vector2 screenPoint) => Frame.Contains(screenPoint) != IsInverted;

    void IUiEffect.Apply(Painter painter) =>
        painter.Clip(Frame.Rect, Math.Min(CornerRadius, Math.Min(Frame.Size.X, Frame.Size.Y) / 2), IsInverted);
}
