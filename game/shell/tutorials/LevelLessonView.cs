namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>
/// A lesson on the level's own screen. A window over the level covers it too, and its hands hide meanwhile, since they would
/// point through that window at what cannot be pressed.
/// </summary>
public abstract class LevelLessonView : TutorialView
{
    private CanvasGroup[]? hands;

    [Inject] private UiBuilder Windows { get; set; } = null!;

    public sealed override bool IsLesson => true;

    protected override void OnLateUpdate()
    {
        hands ??= [.. Object.FindAllInChildren<ClickingHandAnimation>(includeInactive: true).Select(HandFade)];
        var alpha = Windows.IsScreenCovered ? 0 : 1;
        foreach (var hand in hands)
            hand.Alpha = alpha;
    }

    private static CanvasGroup HandFade(ClickingHandAnimation hand) => hand.Object.AddOrGetComponent<CanvasGroup>();
}
