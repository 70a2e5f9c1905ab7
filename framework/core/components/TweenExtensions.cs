namespace Corvane.Utils;

/// <summary>The fades and punches that windows and widgets share.</summary>
public static class TweenExtensions
{
    /// <summary>Activates the group's object and fades it in from nothing.</summary>
    public static Tween FadeIn(this CanvasGroup group, float duration)
    {
        group.SetActive(true);
        group.Alpha = 0;
        return group.TweenAlpha(1, duration);
    }

    /// <summary>Fades the group out from full and deactivates its object, unless the caller replaces the completion callback.</summary>
    public static Tween FadeOut(this CanvasGroup group, float duration) =>
        group.TweenAlpha(0, duration).OnStart(() => group.Alpha = 1).OnComplete(() => group.SetActive(false));

    /// <summary>Stops whatever moves the object, resets its scale and lets it swell once.</summary>
    public static Tween Punch(this SceneObject target, float scale = 1, float size = 0.2f, float duration = 0.5f)
    {
        target.KillTweens();
        target.LocalScale = new(scale);
        return target.PunchScale(size, duration, vibrato: 1, elasticity: 1);
    }

    /// <summary>Scales to a size over the duration, and back again over as long.</summary>
    public static Tween DoPunch(this SceneObject target, float size, float duration) =>
        target.TweenScale(new Vector3(size, size, 0), duration).Looped(2, LoopStyle.Yoyo);
}
