/*
 * Sets a tab's positions, scales and alphas for either state in one step. Offsets are measured
 * from the layout positions stored on waking, not from the current ones, so repeated calls with
 * the same value do not add up.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Raises and lights a tab while it is selected, and sinks it while it is not.</summary>
public sealed class GroupTabAnimator : Component
{
    private (Vector3 Active, Vector3 Inactive, Vector3 Icon) rest;

    public required SceneObject Active { get; init; }

    /// <summary>Moves together with <see cref="Active"/>, but is not stretched.</summary>
    public required SceneObject Inactive { get; init; }

    public required Image InactiveFrame { get; init; }
    public required Image SelectedGradient { get; init; }
    public required SceneObject Icon { get; init; }
    public float YDistance { get; init; } = 25;
    public float IconYDistance { get; init; } = 25;
    public float Scale { get; init; } = 1.2f;
    public float IconScale { get; init; } = 1.2f;

    public void Select() => Toggle(true);

    public void Unselect() => Toggle(false);

    public void Toggle(bool isSelected)
    {
        // The layout holds the frame's selected position: selected subtracts 0, unselected
        // subtracts 25 by default.
        var sinking = Vector3.UnitY * (isSelected ? 0 : YDistance);
        (Active.LocalPosition, Inactive.LocalPosition) = (rest.Active - sinking, rest.Inactive - sinking);
        // The icon works the other way round: its layout position is the unselected one, and
        // selecting raises it.
        Icon.LocalPosition = rest.Icon + Vector3.UnitY * (isSelected ? IconYDistance : 0);
        Active.LocalScale = Active.LocalScale with { Y = isSelected ? Scale : 1 };
        Icon.LocalScale = new Vector3(isSelected ? IconScale : 1);
        (SelectedGradient.Alpha, InactiveFrame.Alpha) = isSelected ? (1, 0) : (0, 1);
    }

    /// <summary>
    /// Must run before the first Toggle, which would otherwise measure from zero vectors.
    /// </summary>
    protected override void OnWake() => rest = (Active.LocalPosition, Inactive.LocalPosition, Icon.LocalPosition);
}
