namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>A badge that calls the player to the gallery when there are chips to spend or a finished picture's box to claim.</summary>
public sealed class JigsawPuzzleReminder : Component
{
    public required IReadOnlyList<UIAnimationComponent> Animations { get; init; }

    [Inject] private IJigsawPuzzleChipProvider ChipProvider { get; set; } = null!;
    [Inject] private JigsawSaver Saver { get; set; } = null!;
    [Inject] private GiftBoxStatus GiftBoxes { get; set; } = null!;

    protected override void OnStart()
    {
        var isDue = (ChipProvider.AbleToPutChip && Saver.NotAllPuzzlesPassed()) || GiftBoxes.NeedToShowJigsawPassedWindow();
        SetActive(isDue);
        foreach (var animation in Animations)
        {
            if (isDue) animation.StartAnimation();
            else animation.StopAnimation();
        }
    }
}
