namespace Zorvat.Desktop;

/// <summary>A window's pixels, as something Skia can draw on.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>
    /// Has the picture drawn at the window's current size in pixels, and shows it. The drawing is given the address of
    /// the pixels when they keep what was drawn last, and answers which parts it drew, or none when it drew them all.
    /// </summary>
    void Present(Func<SKCanvas, SKSizeI, nint, IReadOnlyList<SKRectI>?> draw);
}
