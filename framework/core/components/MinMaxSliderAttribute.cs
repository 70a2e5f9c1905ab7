namespace Corvane.Utils;

/// <summary>States the limits within which a range may be tuned; nothing checks them at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinMaxSliderAttribute(float min, float max) : Attribute
{
    public float Min => min;

    public float Max => max;
}
