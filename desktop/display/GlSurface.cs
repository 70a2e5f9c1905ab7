using System.Runtime.InteropServices;

namespace Zorvat.Desktop;

/// <summary>Draws through an OpenGL context.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    // The sprite caches keep their bitmaps as textures of their own, so Skia's cache holds little more than glyphs and
    // gradients; its own limit is 256 MB, and a driver that draws on the processor keeps them in our memory.
    private const long TextureCacheBytes = 8 << 20;

    private SDL_GLContextState* context;
    private GRGlInterface? functions;
    private GRContext? gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window) => Window = window;

    public SDL_Window* Window { get; }

    /// <summary>
    /// Null when the machine gives no context, or one whose renderer <paramref name="accepts"/> turns down; the renderer's
    /// name is null only without a context. A driver turned down has drawn nothing and is given back with its window.
    /// </summary>
    public static GlSurface? TryCreate(Func<SDL_WindowFlags, nint> createWindow, Func<string, bool> accepts, out string? renderer)
    {
        renderer = null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = (SDL_Window*)createWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null) return null;

        var candidate = new GlSurface(window);
        candidate.context = SDL_GL_CreateContext(window);
        if (candidate.context is not null)
            renderer = Renderer() ?? "";
        if (renderer is not null && accepts(renderer) && candidate.Connect()) return candidate;
        candidate.Dispose();
        return null;
    }

    /// <remarks>What a swap leaves in the back buffer is undefined, so every frame is drawn whole.</remarks>
    public void Present(Func<SKCanvas, SKSizeI, nint, IReadOnlyList<SKRectI>?> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (target is null || target.Width != width || target.Height != height)
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null) return;
        draw(surface.Canvas, new SKSizeI(width, height), 0);
        gpu!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        functions?.Dispose();
        if (context is not null) SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    private static string? Renderer()
    {
        const uint GlRenderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
    }

    private bool Connect()
    {
        // Some drivers hand out an address for any name; Skia would then call EGL functions that a GLX context does not have.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = functions is null ? null : GRContext.CreateGl(functions);
        gpu?.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(1);
        return gpu is not null;
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
