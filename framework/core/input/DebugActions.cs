namespace OnvaleGames.Input;

/// <summary>A developer's shortcut and what it does.</summary>
public abstract class DebugAction
{
    public abstract bool IsTriggered { get; }

    public abstract Action Action { get; }
}

/// <summary>A key pressed while Alt and Ctrl are held.</summary>
public abstract class KeyboardAction : DebugAction
{
    public override bool IsTriggered => Keyboard.IsHeld(Key.Alt) && Keyboard.IsHeld(Key.Control) && Keyboard.WasPressed(Key);

    public abstract Key Key { get; }
}

/// <summary>A click while some keys are held.</summary>
public abstract class MouseClickAction : DebugAction
{
    public override bool IsTriggered => Pointer.WasPressed && Keys.All(Keyboard.IsHeld);

    public virtual IReadOnlyList<Key> Keys => [];
}

/// <summary>A click of the left button, which is the only one that presses the pointer.</summary>
public abstract class LeftMouseClickAction : MouseClickAction;
