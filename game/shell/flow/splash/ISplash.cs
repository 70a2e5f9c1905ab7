namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The picture that covers the screen during start-up.</summary>
public interface ISplash
{
    SceneObject View { get; }

    void Init();
    void Show(Action? onComplete = null, float duration = 0);
    void Remove(Action? onComplete = null, float duration = 0);
}
