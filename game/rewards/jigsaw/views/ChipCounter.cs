/*
 * Fills the number and the hint once at the start, then again at each change of the count, with a
 * small punch of the scale.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Shows the balance of chips, and where to get more when it is empty.</summary>
public sealed class ChipCounter : SignalView
{
    public required Text Number { get; init; }
    public required SceneObject EmptyHint { get; init; }

    [Inject] private IJigsawPuzzleChipProvider ChipProvider { get; set; } = null!;

    protected override void OnStart()
    {
        UpdateView();
        On<ChipCountUpdated>(() =>
        {
            UpdateView();
            // Finishes a punch still running, so that the next one doesn't start from a swollen
            // scale.
            Object.KillTweens(complete: true);
            Object.PunchScale(0.15f, 0.3f, vibrato: 0, elasticity: 0);
        });
    }

    private void UpdateView()
    {
        Number.Value = $"{ChipProvider.ChipsCount}";
        EmptyHint.SetActive(!ChipProvider.AbleToPutChip);
    }
}
