namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A developer's shortcut that fires a signal.</summary>
public abstract class SignalHotKey<T>(Key key) : KeyboardAction where T : notnull, new()
{
    public override Key Key => key;
    public override Action Action => SignalBus.Fire<T>;

    [Inject] private SignalBus SignalBus { get; set; } = null!;
}
