namespace Zorvat.Desktop;

/// <summary>Draws on the processor, straight into the window's own pixels.</summary>
internal sealed unsafe class RasterSurface : IWindowSurface
{
    private RasterSurface(SDL_Window* window) => Window = window;

    public SDL_Window* Window { get; }

    public static RasterSurface? TryCreate(Func<SDL_WindowFlags, nint> createWindow)
    {
        // Otherwise SDL shows these pixels through a GL renderer of its own, loading the very driver that was passed over.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = (SDL_Window*)createWindow(0);
        return window is null ? null : new RasterSurface(window);
    }

    public void Present(Func<SKCanvas, SKSizeI, nint, IReadOnlyList<SKRectI>?> draw)
    {
        var pixels = SDL_GetWindowSurface(Window);
        if (pixels is null) return;

        // The window's own pixels keep the last frame, so only what changed is drawn on them and sent.
        var isNative = pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var picture = isNative ? pixels : SDL_CreateSurface(pixels->w, pixels->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(picture->w, picture->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        IReadOnlyList<SKRectI>? drawn;
        using (var surface = SKSurface.Create(info, picture->pixels, picture->pitch))
            drawn = draw(surface.Canvas, info.Size, isNative ? picture->pixels : 0);

        if (!isNative)
        {
            SDL_BlitSurface(picture, null, pixels, null);
            SDL_DestroySurface(picture);
        }

        if (drawn is null)
        {
            SDL_UpdateWindowSurface(Window);
            return;
        }

        if (drawn.Count == 0) return;
        Span<SDL_Rect> parts = stackalloc SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
            parts[i] = new SDL_Rect { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };
        fixed (SDL_Rect* first = parts) SDL_UpdateWindowSurfaceRects(Window, first, parts.Length);
    }

    public void Dispose() => SDL_DestroyWindow(Window);
}
