namespace Corvane.Platform;

/// <summary>Slides a sheet up into its place; it moves by itself because tweens stand still with the suspended game.</summary>
internal sealed class SheetEntrance : Component
{
    private const float Seconds = 0.25f;

    private float remaining = 1;

    protected override void OnStart() => Place();

    protected override void OnUpdate()
    {
        remaining = Math.Max(0, remaining - Time.UnscaledDelta / Seconds);
        Place();
    }

    private void Place() => Frame.AnchoredPosition = new Vector2(0, -Frame.Size.Y * MathF.Pow(remaining, 3));
}
