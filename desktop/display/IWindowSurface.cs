namespace Zorvat.Desktop;

/// <summary>A window's pixels, as something Skia can draw on.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Has the whole picture drawn at the window's current size in pixels, and shows it.</summary>
    void Present(Action<SKCanvas, SKSizeI> draw);
}
