/*
 * Stays hidden until a LevelStarted signal finds a level that is no tutorial and an end not yet
 * agreed to; agreeing records that in TutorialEndPopUp and hides the view again.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Tells the player, before the first real endless game, that the lessons are over.</summary>
public sealed class TutorialEndPopUpView : SignalView
{
    private const float PopSeconds = 0.3f;

    [Inject] private TutorialEndPopUp TutorialEndPopUp { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    public required SceneObject Panel { get; init; }

    public void AgreeTutorialEnd()
    {
        TutorialEndPopUp.AgreeTutorialEnd();
        Hide();
    }

    protected override void OnStart()
    {
        On<LevelStarted>(Refresh);
        Hide();
    }

    private void Refresh()
    {
        SetActive(!TutorialEndPopUp.IsTutorialEndAgreed && !LevelProvider.IsTutorialLevel());
        // Plays only when Refresh has just shown the view; OutBack overshoots full size before
        // settling.
        if (Object.IsActive) Panel.TweenScale(1, PopSeconds).From(0.6f).Eased(Ease.OutBack);
    }
}
