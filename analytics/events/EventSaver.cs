namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The last level that was reported as achieved.</summary>
[SaveComponent("EventSave")]
public sealed class EventSave : ISaveComponent
{
    public int LastSendEvent { get; set; }
}

/// <summary>Moves the marker of achieved levels on, one level at a time, so that neither a replay nor a jump counts.</summary>
public sealed class EventSaver : SaveKeeper<EventSave>
{
    public bool IsPreviousEventSend(int level) => level == Save.LastSendEvent + 1;

    public void TryAddEvent(int level)
    {
        if (IsPreviousEventSend(level)) Save.LastSendEvent = level;
        Log.Info($"<color=green>Last saved event for completed level => {Save.LastSendEvent} </color>");
    }
}
