namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Opens the progress panel.</summary>
public sealed class OpenJigsawPanelCommand(UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute() => uiBuilder.CreateWindow<JigsawPanel>();
}

/// <summary>Lets the tutorial lie in wait for a chip on offer, until it has been shown once.</summary>
public sealed class OpenJigsawGalleryTutorialCommand(UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute()
    {
        if (!new StoredSettingValue<bool>(JigsawGalleryTutorial.ShownKey, false).Value)
            uiBuilder.CreateWindow<JigsawGalleryTutorial>().Init();
    }
}
