namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>A piece made of cubes, which the player lifts from its row and drops on a grid.</summary>
public sealed class Figure : Component
{
    // Above a held piece, so that a ray from here passes through everything in play.
    private const float ProbeHeight = 3.5f;

    [Inject] private AnimationsSettingsData AnimationsSettings { get; set; } = null!;
    [Inject] private ILevelViewProvider<ZorvatLevel> LevelViewProvider { get; set; } = null!;
    [Inject] private FigureShining FigureShining { get; set; } = null!;
    [Inject] private UlvarFigureSnapSettings SnapSettings { get; set; } = null!;

    public event Action<Figure>? OnMoveUpFigure;

    public required CubesRoot CubesRoot { get; init; }
    public required HologramRoot HologramRoot { get; init; }
    public List<Cube> Cubes { get; private set; } = [];
    public FigureBounds FigureBounds => Get<FigureBounds>();
    public ScorePointsTextAnimation? ScorePointsTextAnimation { get; private set; }
    public HintFigure? HintFigure { get; set; }
    public FigureState FigureState { get; set; }
    public bool IsPut => FigureState == FigureState.PutInHole;

    /// <summary>Released over the grid, and so already counted as put, but still in the air.</summary>
    public bool IsLanding { get; private set; }

    /// <summary>Its place in its row.</summary>
    public Vector3 InitialPosition { get; set; }

    /// <summary>Its size in its row, which depends on how many rows its level was laid out in.</summary>
    public float RowScale { get; private set; } = 1;

    public bool IsActiveHologram => HologramRoot.Object.IsLive;

    private GatheredFigure Grid => LevelViewProvider.Level.InstantiatedGatheredFigure!;

    public void Initialize()
    {
        Cubes = Object.FindAllInChildren<Cube>();
        ScorePointsTextAnimation = Object.FindInChildren<ScorePointsTextAnimation>();
    }

    public Vector3 GetOffset() => CubesRoot.Object.LocalPosition;

    public float GetBottomCubeZ() => GetOffset().Z;

    public void SetActiveHologram(bool isActive) => HologramRoot.SetActive(isActive);

    /// <summary>Shows the hologram at a place, or hides it when there is none.</summary>
    public void SnapHologram(FigureSnapState? place)
    {
        SetActiveHologram(place is not null);
        if (place is { } state) HologramRoot.Object.Position = state.Snap(state.CubesRootPosition).InWorld();
    }

    /// <summary>Puts the hologram on the cells right under the piece, whatever lies there.</summary>
    public void SnapHologram() => HologramRoot.Object.Position = PlaceAt(Vector3.Zero).Snap(CubesRoot.Object.Position).InWorld(-0.5f);

    public TweenSequence ChangeShiningSmoothly() => FigureShining.ChangeShiningSmoothly(this);

    public void RemoveCube(Cube cube)
    {
        Cubes.Remove(cube);
        if (Cubes.Count == 0) Object.Destroy();
    }

    public List<Cube> GetCubesByCoords(List<Vector2> coords) =>
        Cubes.FindAll(cube => coords.Exists(point => cube.Coordinates.IsNear(point)));

    public List<Vector2> GetCubesCoordinates() => Cubes.ConvertAll(cube => cube.Coordinates);

    public List<Vector2> GetSnappedCubesCoordinates() => PlaceAt(Vector3.Zero).CubeCoordinates;

    public void SetFigureInPosition(Vector3 position) => Object.Position = InitialPosition = position;

    public void SetRowScale(float scale) => Object.Scaled(RowScale = scale);

    public void SnapFigure() => Object.Position -= PlaceAt(Vector3.Zero).SnappedVector;

    /// <summary>The nearest place at which every cube lies over the grid, whatever else lies there.</summary>
    public FigureSnapState? CanBePutInHole(LayerMask gridLayer) => NearestPlace(gridLayer, _ => true);

    /// <summary>The nearest place at which every cube comes to lie on an empty cell of an endless board.</summary>
    public FigureSnapState? CanSnappedBePutInHole(LayerMask gridLayer, IFieldState board) =>
        NearestPlace(gridLayer, place => place.CubeCoordinates.TrueForAll(board.IsEmptyAt));

    public List<Figure> TryGetFiguresUnder(LayerMask figureLayer) => FiguresHit(Cubes
        .Select(cube => FigureExtension.Downwards(cube.Coordinates.InWorld(ProbeHeight)))
        .SelectMany(ray => Physics.RaycastAll(ray, FigureExtension.RayLength, figureLayer))
        .Where(hit => !hit.Object.IsWithin(Object)));

    /// <summary>The pieces that would lie right under this one if it stood, at full size, at <paramref name="center"/>.</summary>
    public List<Figure> TryGetFiguresUnder(LayerMask figureLayer, Vector3 center) => FiguresHit(Cubes
        .Select(cube => FigureExtension.Downwards(center + cube.Object.LocalPosition + GetOffset()))
        .Select(ray => Physics.Raycast(ray, FigureExtension.RayLength, figureLayer))
        .OfType<RayHit>());

    public TweenSequence MoveUpFigure(float height, float time, Ease ease)
    {
        OnMoveUpFigure?.Invoke(this);
        Enter(FigureState.Selected);
        return Move(Vector3.UnitY * height, time, ease);
    }

    public TweenSequence Move(Vector3 by, float time, Ease ease) =>
        Tween.Sequence().Append(Object.TweenPosition(Object.Position + by, time).Eased(ease));

    /// <summary>Glides back to the row, and arrives there even if its place moves meanwhile.</summary>
    public Tween PutOnPlaceFigure(float time)
    {
        DisableColliders();
        Enter(FigureState.Unselected);
        return Approach(() => InitialPosition, time).Eased(AnimationsSettings.MoveUpEase);
    }

    /// <summary>Closes in on a target that may move.</summary>
    public Tween Approach(Func<Vector3> target, float time) =>
        Tween.Value(0f, 1f, time, t => Object.Position = Vector3.Lerp(Object.Position, target(), Math.Clamp(t, 0, 1))).TiedTo(this);

    public Tween PutInHoleFigure(FigureSnapState place)
    {
        Enter(FigureState.PutInHole);
        IsLanding = true;
        var target = place.Landing.InWorld(Object.Position.Y - AnimationsSettings.MoveUpHeight);
        return Object.TweenPosition(target, AnimationsSettings.MoveUpTime)
            .Eased(AnimationsSettings.MoveUpEase)
            .Then(() => IsLanding = false);
    }

    public Tween MoveToSnapPosition(FigureSnapState place) =>
        Object.TweenPosition(place.Landing.InWorld(Object.Position.Y), AnimationsSettings.MoveToSnapTime)
            .Eased(AnimationsSettings.MoveToSnapEase);

    public void DisableColliders() => Cubes.ForEach(cube => cube.SetActiveCollider(false));

    public void EnableColliders() => Cubes.ForEach(cube => cube.SetActiveCollider(true));

    public void SetAvailable(bool isAvailable)
    {
        foreach (var cube in Cubes) cube.SetAvailable(isAvailable);
    }

    public void PlaySparks() => Cubes.ForEach(cube => cube.Sparks.Play());

    private static List<Figure> FiguresHit(IEnumerable<RayHit> hits) =>
        [.. hits.Select(hit => hit.Object.FindInParents<Figure>()).OfType<Figure>().Distinct()];

    private void Enter(FigureState state)
    {
        FigureState = state;
        SetActiveHologram(false);
        Cubes.ForEach(cube => cube.SetLifted(state == FigureState.Selected));
    }

    private FigureSnapState? NearestPlace(LayerMask gridLayer, Func<FigureSnapState, bool> isFree)
    {
        var steps = Enumerable.Range(-SnapSettings.SnapCount / 2, SnapSettings.SnapCount).Select(step => step * SnapSettings.SnapOffset);
        return (
            from x in steps
            from z in steps
            orderby x * x + z * z
            select PlaceAt(new Vector3(x, 0, z)) into place
            where place.CubePositions.TrueForAll(position => FigureExtension.CanBePutFromPosition(position, gridLayer)) && isFree(place)
            select (FigureSnapState?)place).FirstOrDefault();
    }

    private FigureSnapState PlaceAt(Vector3 offset)
    {
        var cubes = Cubes.ConvertAll(cube => cube.Object.Position + offset);
        var snapped = FigureExtension.GetSnappedVector(cubes[0], Grid.IsOddRowsNumber, Grid.IsOddColumnsNumber);
        return new FigureSnapState(Object.Position + offset, cubes, CubesRoot.Object.Position + offset, snapped);
    }
}
