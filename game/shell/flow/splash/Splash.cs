/*
 * Finds the SplashView among the loaded scenes and passes calls on to it. Init has to run first,
 * as the view is null until then, and it throws when there is none.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Drives the splash view of the loaded scenes.</summary>
public sealed class Splash : ISplash
{
    private SplashView view = null!;

    public SceneObject View => view.Object;

    public void Init() => view = Scenes.Find<SplashView>() ?? throw new InvalidOperationException("No loaded scene has a splash view.");

    public void Show(Action? onComplete = null, float duration = 0) => view.Show(onComplete, duration);

    public void Remove(Action? onComplete = null, float duration = 0) => view.Remove(onComplete, duration);
}
