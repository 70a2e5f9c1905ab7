namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>How a hint copy fades in and out.</summary>
public sealed class HintAnimationSettings : SettingsAsset
{
    public float MinAlpha { get; init; }
    public float MaxAlpha { get; init; } = 1;
    public float Duration { get; init; } = 1;
}

/// <summary>A new player's hints, and the flight of a piece that a hint places.</summary>
public sealed class HintSettings : SettingsAsset
{
    public int LevelsToStack { get; init; } = 5;
    public int StartHintsCount { get; init; } = 3;
    public float Duration { get; init; } = 0.2f;
    public Ease Ease { get; init; } = Ease.Linear;
}

/// <summary>The slide of a row of waiting pieces.</summary>
public sealed class RowAnimationSettings : SettingsAsset
{
    public float Duration { get; init; } = 0.5f;
    public float Distance { get; init; } = 1;
    public Ease Ease { get; init; } = Ease.Linear;
}

/// <summary>What cleared lines are worth on an endless board, and how the score counts up.</summary>
public sealed class ProgressSettingsData : SettingsAsset
{
    public float ScoreCounterTime { get; init; }
    public Ease ScoreCounterEase { get; init; }
    public int ComboMultiplayer { get; init; }
    public int RewardForEndlessRow { get; init; }
}

/// <summary>After how many seconds or moves an Ulvar level offers to be skipped.</summary>
public sealed class SkipSettings : SettingsAsset
{
    public int MaxTime { get; init; }
    public int MaxMoves { get; init; }
}

/// <summary>The layers of cubes, of the plane under the play area and of the cells that pieces go into.</summary>
public sealed class UlvarLayersProvider : SettingsAsset
{
    public required LayerMask FigureLayer { get; init; }
    public required LayerMask BackgroundTransparentLayer { get; init; }
    public required LayerMask GridLayer { get; init; }
}

/// <summary>How far beside a piece a press still picks it.</summary>
public sealed class ControlSettings : SettingsAsset
{
    public float ClickRadius { get; init; } = 1;
    public float DelayBeforeGettingFigureOnTap { get; init; } = 0.05f;
}

/// <summary>The square of places around a held piece in which a fit is looked for.</summary>
public sealed class UlvarFigureSnapSettings : SettingsAsset
{
    public float SnapOffset { get; init; }

    /// <summary>Places along each side; kept odd, so that the piece's own place is among them.</summary>
    public int SnapCount { get; init => field = value | 1; } = 1;
}

/// <summary>The margins of the waiting pieces, in world units, and how many an endless board offers at once.</summary>
public sealed class AreaSettingsData : SettingsAsset
{
    public float RowXOffset { get; init; }
    public int FiguresInRow { get; init; }
    public float BetweenFiguresDistance { get; init; }
}
