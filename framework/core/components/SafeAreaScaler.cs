namespace OnvaleGames.Ui;

/// <summary>Anchors its panel to the screen's safe area, once, when it wakes.</summary>
public sealed class SafeAreaScaler : Component
{
    // A gesture bar needs less room than phones reserve for it.
    private const float LargestBottomInset = 40;

    private static readonly Rect NotchedArea = new(0, 0.04187192f * Screen.Height, Screen.Width, 0.9039409f * Screen.Height);

    /// <summary>Counts only on the editor platform.</summary>
    public SimDevice SimulateDevice { get; init; }

    public static (Vector2 Min, Vector2 Max) Anchors(Rect safeArea, Vector2 screen) =>
        (new Vector2(safeArea.X, Math.Min(safeArea.Y, LargestBottomInset)) / screen, safeArea.Max / screen);

    protected override void OnWake()
    {
        var isNotched = Runtime.Current.Options.IsEditor && SimulateDevice == SimDevice.NotchedPhone;
        (Frame.AnchorMin, Frame.AnchorMax) = Anchors(isNotched ? NotchedArea : Screen.SafeArea, Screen.Size);
    }
}
