/*
 * Lets the stage row mark a point as completed, active or inactive without knowing how the derived
 * class draws it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>One level in the stage row.</summary>
public abstract class StagePoint : Component
{
    public required Text Title { get; init; }

    public abstract PointState CurrentState { get; set; }

    public abstract void SetActive();

    public abstract void SetInactive();

    public abstract void SetCompleted();

    public virtual void UpdateTitle(string title) => Title.Value = title;
}
