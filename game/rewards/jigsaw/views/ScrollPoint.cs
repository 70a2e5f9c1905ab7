/*
 * Colours its object's image by a flag; ScrollPointBar assigns the Id and decides which point is
 * activated.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>The dot of one picture.</summary>
public sealed class ScrollPoint : Component
{
    public required Color ActivatedColor { get; init; }
    public required Color DeactivatedColor { get; init; }
    public int Id { get; set; }

    public void SetActivated(bool isActivated) => Get<Image>().Color = isActivated ? ActivatedColor : DeactivatedColor;
}
