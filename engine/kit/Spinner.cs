namespace Corvane.Engine;

/// <summary>Turns a UI rectangle clockwise without end.</summary>
public sealed class Spinner : Component
{
    private float unshown;

    public float DegreesPerSecond { get; init; } = 14;

    /// <summary>How many times a second it is shown turned further, for a slow turn; none for every frame.</summary>
    public float StepsPerSecond { get; init; }

    protected override void OnUpdate()
    {
        unshown += DegreesPerSecond * Time.UnscaledDelta;
        if (StepsPerSecond > 0 && !Time.Steps(StepsPerSecond))
            return;
        Object.LocalRotation = new Vector3(0, 0, (Object.LocalRotation.Z - unshown) % 360);
        unshown = 0;
    }
}
