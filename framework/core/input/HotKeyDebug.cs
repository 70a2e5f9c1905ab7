namespace OnvaleGames.Input;

/// <summary>Keeps the debug shortcuts. Nothing polls them, so that no player can win a level with a key.</summary>
public sealed class HotKeyDebug(DiContainer container) : IHotKeyDebug
{
    private readonly List<DebugAction> actions = [];

    public void RegisterAction(DebugAction action)
    {
        container.Inject(action);
        actions.Add(action);
    }

    /// <summary>Runs the actions that are triggered in this frame.</summary>
    public void UpdateActions()
    {
        foreach (var action in actions.Where(action => action.IsTriggered)) action.Action();
    }
}
