namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Replaces whatever scene stands beside the loader, and waits until the new one's views have started.</summary>
public abstract class SwitchSceneCommand(string scene) : Command
{
    public override async Task Execute()
    {
        while (Scenes.Loaded.FirstOrDefault(loaded => loaded.Name is not (SceneNames.Loader or SceneNames.Splash)) is { } old)
            await Scenes.Unload(old.Name);

        // In the frame of the unloading, so that no empty screen is ever drawn.
        Scenes.Active = Scenes.LoadNow(scene);
        await Wait.NextFrame();
    }
}

/// <summary>Loads the sort scene, unless it is loaded.</summary>
public sealed class SwitchToSortCommand() : SwitchSceneCommand(SceneNames.Sort)
{
    public override Task Execute() => Scenes.Named(SceneNames.Sort) is null ? base.Execute() : Task.CompletedTask;
}

/// <summary>Loads the scene in which figures are assembled.</summary>
public sealed class SwitchToUlvarCommand() : SwitchSceneCommand(SceneNames.Ulvar);

/// <summary>Loads the scene of the 8 by 8 board.</summary>
public sealed class SwitchToPalloxCommand() : SwitchSceneCommand(SceneNames.Pallox);

/// <summary>Loads the scene of the 9 by 9 board.</summary>
public sealed class SwitchToRemsyCommand() : SwitchSceneCommand(SceneNames.Remsy);

/// <summary>Loads the home scene.</summary>
public sealed class SwitchToHomeCommand() : SwitchSceneCommand(SceneNames.Home);

/// <summary>Loads the gallery.</summary>
public sealed class SwitchToJigsawGalleryCommand() : SwitchSceneCommand(SceneNames.JigsawGallery);

/// <summary>Loads the themes scene.</summary>
public sealed class SwitchToThemesCommand() : SwitchSceneCommand(SceneNames.Themes);
