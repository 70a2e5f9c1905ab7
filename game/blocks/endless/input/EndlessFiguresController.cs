namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Lets the player drag the offered pieces, once the end of the tutorial has been confirmed.</summary>
public sealed class EndlessFiguresController : BoardDragListener
{
    [Inject] private TutorialEndPopUp TutorialEndPopUp { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        if (TutorialEndPopUp.IsTutorialEndAgreed) SignalBus.Subscribe<LevelStarted>(this, Attach);
        TutorialEndPopUp.TutorialEndAgreed += Attach;
        Own(() => TutorialEndPopUp.TutorialEndAgreed -= Attach);
    }
}
