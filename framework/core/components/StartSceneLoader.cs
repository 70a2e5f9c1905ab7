namespace OnvaleGames.Tools;

/// <summary>Runs a scene installer that the loading of its scene has not run: one that was inactive then, or came later.</summary>
public sealed class StartSceneLoader : Component
{
    public string DefaultSceneToLoad { get; init; } = "Splash";

    public required SceneInstaller SceneContext { get; init; }

    protected override void OnWake()
    {
        if (SceneContext.Container is not null) return;
        var scene = Object.Scene!;
        SceneContext.Container = scene.Container;
        SceneContext.InstallBindings();
        scene.Container.CreateEager();
        scene.Root.FindAllInChildren<Component>(includeInactive: true).ForEach(component => scene.Container.Inject(component));
        scene.Container.Initialize();
    }
}
