/*
 * Keeps the focused text field, and gives pointer events, keys and typed text no effect.
 */
namespace Corvane.Engine;

internal sealed class UiInput : RuntimeSystem<UiInput>
{
    public TextField? Focus { get; set; }
    public static bool IsOverSystemScene(Vector2 position) => false;
    public void Handle(PointerEvent e) { }
}
public sealed class TextField : Component
{
    public void Press(Key key) { }
    public void Type(string text) { }
}
