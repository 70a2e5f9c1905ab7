namespace OnvaleGames.Input;

/// <summary>Collects the keyboard and mouse shortcuts that features offer to developers.</summary>
public interface IHotKeyDebug
{
    void RegisterAction(DebugAction action);
}
