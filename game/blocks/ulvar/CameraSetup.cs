namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Frames an Ulvar figure: as large as the field allows, and in its middle.</summary>
public sealed class CameraSetup : InjectableViewProvider<CameraSetup>
{
    private Vector3 initialPosition;

    [Inject] private ILevelViewProvider<ZorvatLevel> LevelViewProvider { get; set; } = null!;
    [Inject] private IProvider<GameFieldBoundaries> Boundaries { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    /// <summary>The world canvas that covers the camera's view and holds the field and the rows.</summary>
    public required SceneObject ViewCanvas { get; init; }
    public float ClampMin { get; init; } = 7.5f;
    public float ClampMax { get; init; } = 12;

    /// <summary>How far the figure's object lies from the middle of its grid.</summary>
    public Vector3 LevelOffset { get; private set; }

    public void SetInitialPosition() => Object.Position = initialPosition;

    public void SetCameraPosition()
    {
        var (level, field) = (LevelViewProvider.Level, Boundaries.Instance!);
        FitSize(level.GridRootBoundsProvider, field);
        LevelOffset = level.InstantiatedGatheredFigure!.Object.Position - level.GridRootBoundsProvider.GetCenter() with { Y = 0 };
        Object.Position -= field.GetCenter() + LevelOffset;
        SignalBus.Fire<CameraPositionTweaked>();
    }

    protected override void OnStart()
    {
        initialPosition = Object.Position;
        SignalBus.Subscribe<LevelStarting>(this, SetInitialPosition);
        SignalBus.Subscribe<GatheredFigureInstantiated>(this, SetCameraPosition);
    }

    private void FitSize(GridRootBoundsProvider grid, GameFieldBoundaries field)
    {
        var camera = Get<Camera>();
        var fill = Math.Max(grid.GetWidth() / field.GetWidth(), grid.GetHeight() / field.GetHeight());
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize * fill, ClampMin, ClampMax);
        ViewCanvas.Scaled(1 / camera.Zoom);
    }
}
