namespace Ferrowin.Shared.Utils;

/// <summary>A button that takes only its first click, until it is reset.</summary>
public sealed class OneClickButton : Button
{
    private bool pressed;

    public void ResetButton() => pressed = false;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pressed) return;

        pressed = true;
        base.OnPointerClick(pointer);
    }
}
