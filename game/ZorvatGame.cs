namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Starts the game, for the desktop window and for tests alike.</summary>
public static class ZorvatGame
{
    /// <summary>Starts the work that needs no run on spare cores, while the window opens.</summary>
    public static void Prepare() => Templates.ScanAhead(typeof(ModuleInstaller).Assembly, typeof(ZorvatGame).Assembly);

    public static Runtime Start(RunOptions options)
    {
        var runtime = new Runtime(options);
        Sprite.Preload("Art/Kit", "Art/Balls/default", "Art/Glyphs", "Art/Icons", "Art");
        AudioClip.Preload("Sounds");
        Boot(runtime);
        return runtime;
    }

    /// <summary>Binds the outside services and loads the first scene; the frames do the rest.</summary>
    public static void Boot(Runtime runtime)
    {
        Templates.AddFrom(typeof(ModuleInstaller).Assembly);
        Templates.AddFrom(typeof(ZorvatGame).Assembly);
        runtime.Container.Install(new PlatformInstaller());
        runtime.Container.CreateEager();
        runtime.Container.Initialize();
        Scenes.LoadNow("Splash");
    }
}
