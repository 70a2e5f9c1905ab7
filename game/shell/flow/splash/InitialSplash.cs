namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>All that the first scene does: it gives the window one frame to appear, then hands over to the loader.</summary>
public sealed class InitialSplash : Component
{
    protected override void OnStart() => Wait.NextFrame().Then(() =>
    {
        Scenes.LoadNow(SceneNames.Loader);
        Scenes.Unload(SceneNames.Splash);
    });
}
