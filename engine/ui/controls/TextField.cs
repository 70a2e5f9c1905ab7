/*
 * Edits the string held by the Content text, adding and removing only at its end. A click takes
 * the focus that UiInput keeps; Type and Press change Value, which updates the placeholder and
 * then raises Changed. OnUpdate compares the focus with that of its last run to raise EditEnded,
 * and moves and blinks the caret.
 */
namespace Corvane.Engine;

/// <summary>Text that the player types, on one line or many. Typing goes on at the end.</summary>
public sealed class TextField : Control, IClickHandler
{
    private const double BlinkSeconds = 0.5;

    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus.</summary>
    public event Action<string>? EditEnded;

    public required Text Content { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required Text Placeholder { get; init; }

    public required RectFrame Caret { get; init; }

    public bool IsMultiline { get; init; }

    public int MaxLength { get; set; } = 1000;

    public bool HasFocus => UiInput.Instance.Focus == this;

    public string Value
    {
        get => Content.Value;
        set
        {
            if (Content.Value == value)
                return;
            Content.Value = value;
            Placeholder.SetActive(Value.Length == 0);
            Changed?.Invoke(Value);
        }
    }

    private bool HadFocus { get; set; }

    public void Focus() => UiInput.Instance.Focus = this;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            Focus();
    }

    internal void Type(string text)
    {
        // Drops control characters, so a pasted \r\n becomes \n in a multiline field and vanishes
        // in a single-line one.
        var typed = Value + string.Concat(text.Where(c => !char.IsControl(c) || (IsMultiline && c == '\n')));
        Value = typed[..Math.Min(typed.Length, MaxLength)];
    }

    internal void Press(Key key)
    {
        // An emoji can take two chars, a surrogate pair, so Backspace removes both halves
        // together.
        if (key == Key.Backspace && Value.Length > 0)
            Value = Value[..^(Value.Length > 1 && char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
        else if (key == Key.V && Keyboard.IsHeld(Key.Control))
            Type(Application.Clipboard.Text);
        else if (key == Key.Enter && IsMultiline)
            Type("\n");
        else if (key is Key.Enter or Key.Escape)
            UiInput.Instance.Focus = null;
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            UiInput.Instance.Focus = null;
    }

    protected override void OnUpdate()
    {
        // Comparing here catches a lost focus whatever took it, such as Escape or a press
        // elsewhere.
        if (HadFocus && !HasFocus)
            EditEnded?.Invoke(Value);
        HadFocus = HasFocus;
        // Shown for the first half of each second: at 3.2 yes, at 3.7 no.
        Caret.SetActive(HasFocus && Time.Real % (2 * BlinkSeconds) < BlinkSeconds);
        if (HasFocus)
            Caret.Position = Content.Object.ToWorld(new Vector3(Content.End + new Vector2(Caret.Size.X, 0), 0));
    }
}
