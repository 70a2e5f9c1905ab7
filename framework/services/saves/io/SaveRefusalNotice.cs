namespace Corvane.Saves.Worker;

/// <summary>Tells the player, once for each run of refused saves, that progress is not being kept, as a full or read-only disk would otherwise go unseen.</summary>
public sealed class SaveRefusalNotice(ISaveWorker saveWorker, DiContainer container) : IInitializable
{
    public const string TextKey = "save_refused";

    public void Initialize()
    {
        // The windows and the texts install after the saves, and a save system may run without them: then only the log tells.
        if (container.TryResolve<UiBuilder>() is not { } uiBuilder || container.TryResolve<L10n>() is not { } texts) return;
        saveWorker.WriteRefused += () => uiBuilder.ShowInfoPopUp(texts.GetLocalizedTextFor(TextKey));
    }
}
