namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>A plate of the MREC's size in the MREC's place.</summary>
public sealed class FakeMRec : Window
{
    public const float StandardDpi = 160;

    public static readonly Vector2 MrecSizeDp = new(300, 250);

    /// <summary>Its pivot lies on its bottom edge, like the marker.</summary>
    public required RectFrame Plate { get; init; }
    public required float Dpi { get; init; }

    public override bool IsPopup => true;

    /// <summary>Where the plate lies, measured as an ad network would.</summary>
    public AdRect Area
    {
        get
        {
            var (area, density) = (Plate.ScreenRect(), Dpi / StandardDpi);
            return new AdRect(area.X / density, (Screen.Height - area.Top) / density, area.Width / density, area.Height / density);
        }
    }

    protected override void OnStart()
    {
        Plate.Size = MrecSizeDp * Dpi / StandardDpi / Object.WorldScale.X;
        if (Scenes.Find<MrecPositionAdjuster>() is { } marker) Plate.Position = marker.RestingPosition;
    }
}
