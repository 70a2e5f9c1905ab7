namespace _ROOT.Scripts.Game.Zorvat.ShapesGame.Views;

/// <summary>On a tutorial level, slides a hand from a waiting piece to its place until the player takes over.</summary>
public sealed class Tutorial : SignalView
{
    private const float SecondsBeforeSlide = 0.75f;
    private const float SlideSeconds = 1;
    private const float SecondsAfterSlide = 1;

    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private ILevelViewProvider<ZorvatLevel> LevelViewProvider { get; set; } = null!;
    [Inject] private IInputProvider InputProvider { get; set; } = null!;

    public required ClickingHand ClickingHand { get; init; }

    /// <summary>Where the reminder slides to.</summary>
    public required RectFrame HandTarget { get; init; }

    /// <summary>A press this soon after the level appears does not send the hand away.</summary>
    public float DelayBeforeSpawning { get; init; } = 0.5f;

    private Figure? FirstWaiting => LevelViewProvider.Level.Figures.Find(figure => figure.FigureState == FigureState.Unselected);

    public void Remind() => Play(FirstWaiting, HandTarget.Position);

    public void Stop()
    {
        InputProvider.OnDragStart -= OnDragStart;
        this.KillTweens();
        ClickingHand.SetActive(false);
    }

    protected override void OnStart()
    {
        On<GatheredFigureInstantiated>(Begin);
        On<ResumeGame>(Begin);
        On<FigurePartIsPutInHole>(Stop);
        On<FigureIsPutInHole>(Stop);
        On<LevelCompleting>(Stop);
        On<PauseGame>(Stop);
        Stop();
    }

    protected override void OnDestroy() => InputProvider.OnDragStart -= OnDragStart;

    private void OnDragStart(DragInfo drag) => Stop();

    private void Begin()
    {
        Stop();
        if (!LevelProvider.IsTutorialLevel() || !LevelViewProvider.Level.IsAlive()) return;
        Tween.Delay(DelayBeforeSpawning, () => InputProvider.OnDragStart += OnDragStart, realTime: false).TiedTo(this);
        if (LevelViewProvider.Level.Find<TutorialFiguresController>() is { } tutorial)
            Play(tutorial.TargetFigure, ClickingHand.GetPositionIn(tutorial.TargetPosition.InWorld()));
        else
            Play(FirstWaiting, null);
    }

    // The pieces are laid out and the camera is moved only after the figure is built, so both ends are read late.
    private void Play(Figure? figure, Vector3? to)
    {
        if (figure is not { FigureState: FigureState.Unselected }) return;
        Tween.Sequence()
            .AppendInterval(SecondsBeforeSlide)
            .AppendCallback(() => ClickingHand.SetActive(true))
            .Append(Tween.Value(0f, 1f, SlideSeconds, Slide).Eased(Ease.InOutQuad))
            .AppendInterval(SecondsAfterSlide)
            .Looped().TiedTo(this);

        void Slide(float progress) => ClickingHand.Object.Position =
            Vector3.Lerp(ClickingHand.GetPositionIn(figure.Object.Position), to ?? ClickingHand.GetPositionIn(Vector3.Zero), progress);
    }
}
