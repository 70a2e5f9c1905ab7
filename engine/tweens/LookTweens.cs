/*
 * Builds each tween from two lambdas over one property, so the current value is read when the
 * tween asks for it and not when the method is called. Moving receives the drawable, group or
 * image itself, so the tween is looked up by that and not by its scene object.
 */
namespace Corvane.Engine;

/// <summary>Tweens of the colour, transparency and fill of what is drawn.</summary>
public static class LookTweens
{
    public static ValueTween<Color> TweenColor(this Drawable drawable, Color to, float duration) =>
        Tween.Value(() => drawable.Color, value => drawable.Color = value, to, duration).Moving(drawable);

    public static ValueTween<float> TweenAlpha(this Drawable drawable, float to, float duration) =>
        Tween.Value(() => drawable.Alpha, value => drawable.Alpha = value, to, duration).Moving(drawable);

    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.Value(() => group.Alpha, value => group.Alpha = value, to, duration).Moving(group);

    public static ValueTween<float> TweenFill(this Image image, float to, float duration) =>
        Tween.Value(() => image.FillAmount, value => image.FillAmount = value, to, duration).Moving(image);
}
