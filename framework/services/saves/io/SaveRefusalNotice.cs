namespace Corvane.Saves.Worker;

/// <summary>
/// Tells the player, once for each run of refused writes of the progress, that it is not being kept, as a full or read-only disk
/// would otherwise go unseen; a refusal that began before the windows could show is told when they can.
/// </summary>
public sealed class SaveRefusalNotice(DiContainer container) : IInitializable, ITickable
{
    public const string TextKey = "save_refused";

    private UiBuilder? uiBuilder;
    private L10n? texts;
    private int told;

    public void Initialize()
    {
        // The windows and the texts install after the saves, and a save system may run without them: then only the log tells.
        uiBuilder = container.TryResolve<UiBuilder>();
        texts = container.TryResolve<L10n>();
    }

    public void Tick()
    {
        if (DiskRefusals.Current is not (> 0 and var refusal) || refusal == told || uiBuilder is null || texts is null) return;

        // Until a scene of the game is up, only the splash would show it. The global root keeps it through a change of scene.
        if (!Scenes.FindAll<UiRoot>().Exists(root => root.Type == UiRootType.Local)) return;
        told = refusal;
        uiBuilder.CreateWindowWithOptions<InfoPopUp>(new InfoPopUpOptions { Text = texts.GetLocalizedTextFor(TextKey) }, UiRootType.Global);
    }
}
