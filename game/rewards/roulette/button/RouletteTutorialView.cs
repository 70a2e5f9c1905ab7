namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>A hand that taps the roulette button until the player touches anything.</summary>
public sealed class RouletteTutorialView : TutorialView
{
    private const float HandDrop = 100;

    private bool checkInput;
    private OpenRouletteButton? button;
    private Vector3 target;

    public required ClickingHandAnimation ClickingHandAnimation { get; init; }
    public float VerticalHandOffset { get; init; } = 50;

    [Inject] private IProvider<OpenRouletteButton> ButtonProvider { get; set; } = null!;
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;
    [Inject] private RouletteSaver Saver { get; set; } = null!;

    protected override void OnStart()
    {
        button = UiBuilder.Find<OpenRouletteButtonWindow>()?.OpenRouletteButton ?? ButtonProvider.Instance;
        if (button is not { IsRunning: true })
        {
            Close();
            return;
        }

        Log.Info("[Roulette] Tutorial show.");
        Saver.SetTutorialShown();
        // Just above the button's window, so that the shade of a dialog covers both.
        if (button.Object.FindInParents<Window>() is { } owner) Object.SiblingIndex = owner.Object.SiblingIndex + 1;
        ClickingHandAnimation.SetActive(true);
        PointAtButton();
        checkInput = true;
        OnPressBeneath(End);
    }

    protected override void OnUpdate()
    {
        if (!checkInput) return;

        // The button makes room for the level's title once that is shown, and may find none.
        if (button is not { IsRunning: true })
            End();
        else if (button.Object.Position + Vector3.UnitY * VerticalHandOffset != target)
            PointAtButton();
    }

    private void End()
    {
        if (!checkInput) return;
        checkInput = false;
        Close();
    }

    private void PointAtButton()
    {
        target = button!.Object.Position + Vector3.UnitY * VerticalHandOffset;
        ClickingHandAnimation.PlayTapOnTargetAnimation(target, HandDrop, Tween.Forever);
    }
}
