namespace Corvane.Engine;

/// <summary>The standard easing curves; settings files name them as they are spelt here.</summary>
public enum Ease
{
    // First, so that an ease left out of a settings file is the same as one left out of a tween.
    OutQuad,
    Linear,
    InQuad, InOutQuad,
    InSine, OutSine, InOutSine,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
