namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>The spacing of the gallery.</summary>
public sealed class JigsawGallerySetupSettings : SettingsAsset
{
    public float DistanceBetweenPuzzles { get; init; }
}

/// <summary>The scroll between two pictures, and the bounce of a chip or a picture.</summary>
public sealed class JigsawGalleryAnimationSettings : SettingsAsset
{
    public float ScrollDuration { get; init; }
    public Ease ScrollEase { get; init; }
    public float ScaleUpCoefficient { get; init; }
    public float ScaleDuration { get; init; }
    public Ease ScaleEase { get; init; }

    /// <summary>The seconds for which a finished picture is left in view before its gift covers it.</summary>
    public float AdmireDuration { get; init; }
}

/// <summary>Where the chips of a puzzle lie.</summary>
public sealed class JigsawFieldSettingsData : SettingsAsset
{
    /// <summary>The middle of the grid.</summary>
    public Vector3 ChipStartPosition { get; init; }

    /// <summary>From column to column (x) and from row to row (z); y is the height of every chip.</summary>
    public Vector3 ChipIndention { get; init; }
}

/// <summary>The templates of a puzzle and of a chip.</summary>
public sealed class JigsawGalleryElementsContainer : SettingsAsset
{
    public required Template PuzzleParent { get; init; }
    public required Template Chip { get; init; }
}

/// <summary>Where a tap looks for chips.</summary>
public sealed class JigsawLayersProvider : SettingsAsset
{
    public required LayerMask ChipLayer { get; init; }
}

/// <summary>What tells a swipe from a tap.</summary>
public sealed class JigsawInputSettings : SettingsAsset
{
    public float ScrollThreshold { get; init; }
}
