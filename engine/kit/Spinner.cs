namespace Corvane.Engine;

/// <summary>Turns a UI rectangle clockwise without end.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; } = 14;

    protected override void OnUpdate() =>
        Object.LocalRotation = new Vector3(0, 0, (Object.LocalRotation.Z - DegreesPerSecond * Time.UnscaledDelta) % 360);
}
