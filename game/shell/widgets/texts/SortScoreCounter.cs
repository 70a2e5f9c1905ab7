/*
 * Works out the text once, on start, and needs a Bottle among its object's parents.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Writes what its bottle is worth when complete.</summary>
public sealed class SortScoreCounter : Component
{
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;

    public required Text Text { get; init; }

    protected override void OnStart()
    {
        var (points, bottle) = (Configs.ScoreSystemConfig, Object.FindInParents<Bottle>()!);
        // With 10 points per bottle, 5 per block and a stack of 4, it writes +30.
        Text.Value = $"+{points.SortPointPerCompleteBottle + bottle.MaxStackSize * points.SortPointsPerBlock}";
    }
}
