namespace Corvane.Engine;

/// <summary>The loaded scenes. A scene is built from the template "Scenes/" followed by its name.</summary>
public sealed class Scenes : RuntimeSystem<Scenes>
{
    private readonly List<Scene> loaded = [];
    private readonly Queue<(Action Run, TaskCompletionSource Done)> operations = new();
    private readonly Scene kept = new("Kept", null);
    private readonly Scene system = new("System", Runtime.Current.Container) { IsSystem = true };
    private Scene? active;
    private Scene? sharing;

    /// <summary>In the order of loading.</summary>
    public static IReadOnlyList<Scene> Loaded => Instance.loaded;

    /// <summary>Where objects without a parent are spawned.</summary>
    public static Scene Active
    {
        get => Instance.active ?? Instance.loaded.FirstOrDefault() ?? Instance.kept;
        set => Instance.active = value;
    }

    /// <summary>Holds the objects that outlive every load.</summary>
    public static Scene Kept => Instance.kept;

    /// <summary>Holds what the device shows: drawn above the game, and still running while the game is suspended.</summary>
    public static Scene System => Instance.system;

    internal List<Camera> Cameras { get; } = [];

    internal DiContainer SharedContainer => sharing?.Container ?? Runtime.Current.Container;

    public static Scene? Named(string name) => Instance.loaded.Find(scene => scene.Name == name);

    /// <summary>Adds the scene to the loaded ones in the next frame.</summary>
    public static Task Load(string name) => Instance.Enqueue(() => LoadNow(name));

    /// <summary>Destroys the scene in the next frame; nothing happens when it is not loaded by then.</summary>
    public static Task Unload(string name) => Instance.Enqueue(() => Instance.Remove(Named(name)));

    public static Scene LoadNow(string name)
    {
        var content = Templates.Get("Scenes/" + name).Build();
        var scene = new Scene(name, new DiContainer(Instance.SharedContainer));
        Instance.loaded.Add(scene);
        scene.Runtime.Rearrange();
        foreach (var installer in content.FindAllInChildren<SceneInstaller>())
        {
            Instance.sharing = scene;
            installer.Container = scene.Container;
            installer.InstallBindings();
        }

        scene.Container.CreateEager();
        content.Spawn(scene.Root);
        scene.Container.Initialize();
        return scene;
    }

    public static void KeepAcrossLoads(SceneObject sceneObject) => sceneObject.SetParent(Kept.Root);

    /// <summary>The first such component on an active object of any scene.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Enumerable.Range(0, Instance.Count).SelectMany(i => Instance[i].Root.FindAllInChildren<T>(includeInactive))];

    /// <summary>The number of scenes, the kept and the system scene included.</summary>
    internal int Count => loaded.Count + 2;

    internal Scene this[int index] => index < loaded.Count ? loaded[index] : index == loaded.Count ? kept : system;

    internal void RunPendingOperations()
    {
        for (var left = operations.Count; left > 0; left--)
        {
            var (run, done) = operations.Dequeue();
            try
            {
                run();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                done.SetException(exception);
            }

            done.TrySetResult();
        }
    }

    internal void Tick()
    {
        Runtime.Current.Container.Tick();
        for (var i = 0; i < loaded.Count; i++)
            loaded[i].Container.Tick();
    }

    internal void LateTick()
    {
        Runtime.Current.Container.LateTick();
        for (var i = 0; i < loaded.Count; i++)
            loaded[i].Container.LateTick();
    }

    internal void UnloadAll()
    {
        // Every view goes before any container, since views say goodbye to services.
        system.Root.DestroyNow();
        for (var i = loaded.Count - 1; i >= 0; i--)
            loaded[i].Root.DestroyNow();
        kept.Root.DestroyNow();
        while (loaded.Count > 0)
            Remove(loaded[^1]);
    }

    private Task Enqueue(Action operation)
    {
        var done = new TaskCompletionSource();
        operations.Enqueue((operation, done));
        return done.Task;
    }

    private void Remove(Scene? scene)
    {
        if (scene is null)
            return;
        scene.Root.DestroyNow();
        Log.Guard(scene.Container.Dispose);
        loaded.Remove(scene);
        scene.Runtime.Rearrange();
        active = active == scene ? null : active;
        sharing = sharing == scene ? null : sharing;
    }
}
