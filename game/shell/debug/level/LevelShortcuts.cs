namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Wins the level on the C key, in debug builds only; it works through the <see cref="LevelDebug"/> beside it.</summary>
public sealed class LevelCompleteDebugInstrument : Component
{
    protected override void OnUpdate()
    {
        if (Runtime.Current.Options.IsDebugBuild && Keyboard.WasPressed(Key.C)) Get<LevelDebug>().Complete();
    }
}

/// <summary>A win button for the level screen, which removes itself wherever it is placed.</summary>
public sealed class LevelCompleteDebugButton : DebugViewParameter<bool>
{
    public void CompleteLevel() => Get<LevelDebug>().Complete();

    public override void ApplyValue(bool value) { }

    protected override void OnWake() => Object.Destroy();
}

/// <summary>A hot key that logs itself and fires a signal.</summary>
public abstract class LevelAction<T>(Key key) : KeyboardAction where T : notnull, new()
{
    public override Key Key => key;

    public override Action Action => () =>
    {
        Log.Info($"<color=cyan>HotKey '{key}': {GetType().Name} </color>");
        SignalBus.Fire<T>();
    };

    [Inject] private SignalBus SignalBus { get; set; } = null!;
}

/// <summary>Loses the level.</summary>
public sealed class LevelFailAction() : LevelAction<LevelFailing>(Key.F);

/// <summary>Wins the level.</summary>
public sealed class LevelCompleteAction() : LevelAction<LevelCompleting>(Key.C);

/// <summary>Restarts the level.</summary>
public sealed class LevelRestartAction() : LevelAction<LevelRestarting>(Key.R);
