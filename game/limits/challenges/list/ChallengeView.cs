namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>An item that stands for one challenge.</summary>
public abstract class ChallengeView : Component
{
    public abstract void Initialize(ChallengeViewInitializationData data);
}
