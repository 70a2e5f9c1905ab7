namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A note over the restart button that says no move is left.</summary>
public sealed class RestartTutorialView : TutorialView
{
    [Inject] private Lazy<MainScreenTopPanel> TopPanel { get; set; } = null!;

    public required SceneObject Hint { get; init; }

    protected override void OnStart() => Hint.Position = TopPanel.Value.RestartButton.TutorialPoint.Position;
}
