namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Marks the first challenge's play button for the guide.</summary>
public sealed class PlayChallengeButton : Component
{
    public event Action? OnClick;

    /// <summary>The button's label, where the hand points.</summary>
    public SceneObject CentralTransform { get; private set; } = null!;

    public void AddSubscription()
    {
        Get<Button>().Clicked += () => OnClick?.Invoke();
        CentralTransform = Object.FindInChildren<Text>(includeInactive: true)!.Object;
    }
}
