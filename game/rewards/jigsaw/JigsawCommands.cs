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

/// <summary>Goes from a won level to the gallery instead of the next level, when the player chose it on the result screen.</summary>
public sealed class TryVisitGalleryCommand(GalleryVisit visit, SignalBus signalBus, HideMRecCommand hideMRec) : LockableCommand
{
    // As long as the home screen's way there, under the same darkening.
    private const float DepartureSeconds = 1;

    public override void Execute()
    {
        if (!visit.TryTake()) return;

        hideMRec.Execute();
        signalBus.Fire<FadeInFromHome>();
        Wait.Seconds(DepartureSeconds).Then(() => signalBus.Fire(new SwitchToJigsawGallery(SwitchSource.GIftBoxWindow)));
        // The next level starts when the player comes back to the sort mode.
        Cancel();
    }
}
