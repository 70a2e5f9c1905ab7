namespace Zorvat.Desktop;

/// <summary>Tells the runtime of the mouse, the keys and typed text. SDL reports the first finger on a touch screen as the mouse.</summary>
internal sealed class DesktopInput(DesktopWindow window)
{
    private const ulong EchoNanoseconds = 10_000_000;
    private const double NanosecondsPerSecond = 1e9;

    private SDL_MouseButtonEvent lastRelease;
    private ulong frameTicks;
    private double frameSeconds;

    /// <summary>Ties the events' clock to the runtime's: called after each frame with the ticks that the frame stood at.</summary>
    public void FrameStoodAt(ulong ticks) => (frameTicks, frameSeconds) = (ticks, Time.Real);

    public void Report(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Point(PointerPhase.Move, e.motion.x, e.motion.y, e.motion.timestamp);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Point(PointerPhase.Wheel, e.wheel.mouse_x, e.wheel.mouse_y, e.wheel.timestamp, e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key) is not Key.None and var key:
                Keyboard.ReportKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.ReportText(e.text.GetText() ?? "");
                break;
        }
    }

    private static Key KeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(e.key - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT => Key.Alt,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        _ => Key.None,
    };

    private void Press(in SDL_MouseButtonEvent e)
    {
        // Under an X11 window manager that grabs and replays clicks, a very short one (a touchpad's tap) arrives twice.
        var isEcho = e.timestamp - lastRelease.timestamp < EchoNanoseconds && (e.x, e.y) == (lastRelease.x, lastRelease.y);
        if (!e.down)
            lastRelease = e;
        if (!e.down || !isEcho)
            Point(e.down ? PointerPhase.Down : PointerPhase.Up, e.x, e.y, e.timestamp);
    }

    // A busy frame may hand over clicks that came 10 ms apart a frame after one another: the game tells them apart by the
    // moments that they came, not by the frames that handle them.
    private void Point(PointerPhase phase, float x, float y, ulong timestamp, float wheel = 0)
    {
        var seconds = frameSeconds + (long)(timestamp - frameTicks) / NanosecondsPerSecond;
        Pointer.Report(new PointerEvent(phase, window.ToScreen(new Vector2(x, y)), wheel, seconds));
    }
}
