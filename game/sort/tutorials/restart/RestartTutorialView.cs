namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A note beside the restart button that says no move is left.</summary>
public sealed class RestartTutorialView : LevelLessonView
{
    [Inject] private Lazy<MainScreenTopPanel> TopPanel { get; set; } = null!;

    public required RectFrame Hint { get; init; }

    protected override void OnStart() =>
        Hint.AnchoredPosition = TopPanel.Value.RestartButton.TutorialPoint.Position.AsVector2() - Screen.Size / 2;
}
