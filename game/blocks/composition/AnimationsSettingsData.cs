namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>How pieces and cubes rise, follow the pointer, land, glow and burst.</summary>
public sealed class AnimationsSettingsData : SettingsAsset
{
    public float MoveUpTime { get; init; }
    public float MoveUpHeight { get; init; }
    public Ease MoveUpEase { get; init; }
    public float MoveToSnapTime { get; init; }
    public Ease MoveToSnapEase { get; init; }
    public float XFigureFromFingerOffset { get; init; }
    public float YFigureFromFingerOffset { get; init; }

    /// <summary>How far around the pointer, in screen units, the play area is looked for.</summary>
    public float MoveDelta { get; init; }

    /// <summary>The scale of a waiting piece, for each unit of the camera's size.</summary>
    public float FigureScalePercentForTwoRows { get; init; }
    public float FigureScalePercentForThreeRows { get; init; }
    public float CubesScalePercent { get; init; }
    public Ease ScaleEase { get; init; }

    public float HintFigureScaleCoefficient { get; init; } = 1.2f;
    public float HintFigureScaleTime { get; init; } = 1;
    public Ease HintFigureScaleEase { get; init; }

    public float LevelCompletingFigureScaleUp { get; init; } = 1.2f;
    public float LevelCompletingFigureScaleDown { get; init; } = 1;
    public float DelayBetweenFigures { get; init; } = 0.2f;
    public float LevelCompletingFigureScaleTime { get; init; } = 0.5f;
    public Ease LevelCompletingFigureScaleEase { get; init; } = Ease.OutBack;

    /// <summary>The wait before the first confetti of a win.</summary>
    public float LevelCompletingDelayTime { get; init; }

    public float RowFilledMoveUpHeight { get; init; }
    public float RowFilledMoveUpTime { get; init; }
    public Ease RowFilledMoveUpEase { get; init; }
    public float FigureShiningMax { get; init; }
    public float FigureShiningTime { get; init; }
    public Ease FigureShiningEase { get; init; }
    public float ForceToFallToPieces { get; init; }
    public float DownForceComponent { get; init; }
    public float RandomAngle { get; init; }
    public float FallToPiecesTime { get; init; }
    public bool IsGravityEnabled { get; init; }
    public float FadeFieldTime { get; init; }
    public float DelayAfterFieldFading { get; init; }
    public Ease FadeFieldEase { get; init; }

    // Accepted in the asset, though no animation reads them.
    public float LevelCompletingScale { get; init; } = 3;
    public float LevelCompletingMoveUpTime { get; init; }
    public Ease LevelCompletingMoveUpEase { get; init; }
    public float WavyScaleUp { get; init; } = 3;
    public float WavyScaleTime { get; init; }
    public Ease WavyScaleEase { get; init; }
    public float WavyScaleDelayBetweenWaves { get; init; } = 0.05f;
}
