/*
 * Runs the game on one thread until the window is closed, a signal arrives or the game asks to
 * quit. Each pass handles the waiting events, steps the runtime by the time that really passed,
 * draws if needed, lets MemoryTrim work and sleeps until the next frame is due. Events and signals
 * only set isClosing, so Run returns normally and its caller can clean up.
 */
using System.Runtime.InteropServices;

namespace Zorvat.Desktop;

/// <summary>Steps the runtime at its frame rate, sleeps in between, and draws only the frames in which something changed.</summary>
internal sealed class FrameLoop : IDisposable
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    // A minimised game is frozen, but its real-time clock goes on.
    private const int MinimisedFrameRate = 5;

    private readonly Runtime runtime;
    private readonly DesktopWindow window;
    private readonly DesktopInput input;
    private readonly PosixSignalRegistration[] signals;
    private readonly MemoryTrim trim = new();
    /// <summary>
    /// What Suspend returned, held only while the window is minimised; it doubles as the flag for
    /// that state.
    /// </summary>
    private IDisposable? minimised;
    /// <summary>
    /// Volatile because signal handlers set it from another thread.
    /// </summary>
    private volatile bool isClosing;

    public FrameLoop(Runtime runtime, DesktopWindow window)
    {
        (this.runtime, this.window, input) = (runtime, window, new DesktopInput(window));
        signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGHUP)];
    }

    public void Run()
    {
        window.Show();
        // Read after Show, so the time taken to show the window is not part of the first step.
        var previous = SDL_GetTicksNS();
        var due = previous;
        input.FrameStoodAt(previous);
        while (!isClosing && !Application.IsQuitRequested)
        {
            HandleEvents();
            var now = SDL_GetTicksNS();
            // The ticks are subtracted as whole numbers before the cast, since a float could not
            // hold large tick counts exactly.
            runtime.Step((float)(now - previous) / NanosecondsPerSecond);
            input.FrameStoodAt(now);
            previous = now;
            window.TakesText = Keyboard.WantsText;
            var draws = runtime.NeedsRedraw && minimised is null;
            if (draws)
                window.Draw();
            trim.AfterFrame(draws, SDL_GetTicksNS());

            // A late frame moves the schedule, so that no burst of frames follows it.
            var rate = minimised is null ? Math.Max(Application.TargetFrameRate, 1) : MinimisedFrameRate;
            now = SDL_GetTicksNS();
            // At 60 frames a second the interval is about 16.7 ms. With the last due time at 100
            // ms and now at 110, the next is 116.7 and the loop sleeps 6.7; with now at 130, it
            // becomes 130 and the sleep is zero. Taking the larger also keeps the unsigned
            // subtraction below from wrapping.
            due = Math.Max(due + NanosecondsPerSecond / (ulong)rate, now);
            SDL_DelayNS(due - now);
        }
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    /// <summary>Ending the game from the terminal saves as closing its window does.</summary>
    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Read before isClosing is set: the first signal is cancelled and the loop ends in its own
        // time, while a signal that comes when the game is already closing is let through and ends
        // the process.
        context.Cancel = !isClosing;
        isClosing = true;
    });

    private unsafe void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    // A repeated minimise event must not suspend twice, or the first suspension
                    // would be lost and never disposed.
                    minimised ??= runtime.Suspend();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    minimised?.Dispose();
                    minimised = null;
                    // Nothing was drawn while minimised, so the picture has to be made anew.
                    runtime.NeedsRedraw = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Application.IsFocused = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    runtime.NeedsRedraw = true;
                    break;
                default:
                    input.Report(e);
                    break;
            }
        }
    }
}
