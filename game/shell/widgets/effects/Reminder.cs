namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The base of badges that show while something needs the player's attention.</summary>
public abstract class Reminder : SignalView
{
    /// <summary>The badge; not the reminder's own object, which has to stay active.</summary>
    public required SceneObject View { get; init; }

    public void UpdateState() => View.SetActive(NeedToRemind());

    protected abstract bool NeedToRemind();

    protected override void OnEnable() => UpdateState();
}
