using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The layer that bottles are picked on.</summary>
public sealed class SortLayersProvider : SettingsAsset
{
    public required LayerMask BottleLayer { get; init; }
}

/// <summary>How cubes rise, fly, drop into a new level and bounce in a sealed bottle.</summary>
public sealed class SortCubeAnimationsSettings : SettingsAsset
{
    public float FirstCubeRaiseDuration { get; init; }
    public float CubesInQueueRaiseDuration { get; init; }
    public Ease FirstCubeRaiseEase { get; init; } = Ease.Linear;
    public Ease UndoCubeRaiseEase { get; init; } = Ease.Linear;
    public Ease CubesInQueueRaiseEase { get; init; } = Ease.Linear;
    public List<SelectedCubeRaiseBasedOnCubesCount> SelectedCubeRaiseBasedOnCubesCount { get; init; } = [];
    public float CubePutDownDuration { get; init; }
    public Curve CubePutDownEase { get; init; } = Ease.Linear;
    public float CubeMoveToAnotherBottleDuration { get; init; }
    public Ease CubeMoveToAnotherBottleEase { get; init; } = Ease.Linear;
    public float CubeMoveDownDuration { get; init; }
    public Curve CubeMoveDownEase { get; init; } = Ease.Linear;
    public Curve LastCubeMoveDownEase { get; init; } = Ease.Linear;
    public float InitialCubesPosVerticalOffset { get; init; }
    public float InitialCubesPosVerticalOffsetPow { get; init; }
    public float InitialCubesFirstPosVerticalOffset { get; init; }
    public float InitialCubesTimePositionMovementInsert { get; init; }

    /// <summary>The seconds that one cube falls.</summary>
    public float InitialCubeMoveDownSpeed { get; init; }

    public Curve InitialCubeMoveDownEase { get; init; } = Ease.Linear;
    public Vector3 BottleCompletedCubesPosOffset { get; init; }
    public Vector3 BottleCompletedCubesPosOffsetMult { get; init; }
    public float BottleCompletedCubeMoveUpSpeed { get; init; }
    public float BottleCompletedCubeMoveDownSpeed { get; init; }
}

/// <summary>How high a lifted cube hovers over a bottle of some capacity.</summary>
public sealed record SelectedCubeRaiseBasedOnCubesCount(int Cubes, int RaisePointZ);

/// <summary>The templates that a sort level is built from.</summary>
public sealed class SortGameFieldElementsContainer : SettingsAsset
{
    public required Template BottleTemplate { get; init; }
    public required Template AdditionalBottleTemplate { get; init; }
    public required Template SortCubeTemplate { get; init; }
    public required Template BottleGapTemplate { get; init; }
}

/// <summary>The timing of whole bottles.</summary>
public sealed class SortBottleAnimationsSettings : SettingsAsset
{
    public float EmptyBottleScaleDuration { get; init; }
    public Ease EmptyBottleScaleEase { get; init; } = Ease.Linear;

    /// <summary>The seconds between the score texts of a won level.</summary>
    public float DelayBetweenBottles { get; init; }
}

/// <summary>How the cubes of one pour follow each other.</summary>
public sealed class SortBottleSelectionSettings : SettingsAsset
{
    public float DelayBetweenBlocksSelection { get; init; }

    // Stored assets spell this name with a Cyrillic letter.
    [JsonProperty("Duration\u0421oefficientStep")] public float DurationCoefficientStep { get; init; }
}
