namespace Corvane.Engine;

/// <summary>The keys and the typed text, as the host reports them between frames.</summary>
public sealed class Keyboard : RuntimeSystem<Keyboard>
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];

    /// <summary>Whether a text field has the focus, so that the host should deliver typed text.</summary>
    public static bool WantsText => UiInput.Instance.Focus.IsAlive();

    public static bool IsHeld(Key key) => Instance.held.Contains(key);

    /// <summary>Whether the key went down since the last frame.</summary>
    public static bool WasPressed(Key key) => Instance.pressed.Contains(key);

    /// <summary>Repeats of a held key are reported as further presses.</summary>
    public static void ReportKey(Key key, bool isDown)
    {
        if (!isDown)
        {
            Instance.held.Remove(key);
            return;
        }

        Instance.held.Add(key);
        Instance.pressed.Add(key);
        if (WantsText)
            Log.Guard(key, UiInput.Instance.Focus!.Press);
    }

    public static void ReportText(string text)
    {
        if (WantsText)
            Log.Guard(text, UiInput.Instance.Focus!.Type);
    }

    protected internal override void EndFrame() => pressed.Clear();
}
