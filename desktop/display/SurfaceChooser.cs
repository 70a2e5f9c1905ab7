namespace Zorvat.Desktop;

/// <summary>Opens the window on GL when its driver draws on a graphics card and on the raster surface otherwise, and says why.</summary>
internal static class SurfaceChooser
{
    public static (IWindowSurface Surface, string Why) Open(Func<SDL_WindowFlags, nint> createWindow)
    {
        var value = Environment.GetEnvironmentVariable(SurfaceRule.Variable);
        var request = SurfaceRule.Requested(value)
            ?? throw new StartupException($"{SurfaceRule.Variable} is \"gl\", \"raster\" or unset, not \"{value}\"", CommandLine.BadUsage);

        if (request is SurfaceRequest.Raster)
            return (Raster(createWindow), $"{SurfaceRule.Variable} asks for it");
        if (request is SurfaceRequest.ByDriver && GraphicsDevice.WhyNoneIsReachable(SDL_GetCurrentVideoDriver()) is { } none)
            return (Raster(createWindow), $"{none}, so GL would draw on the processor");

        // The driver is judged as soon as it has a context, before Skia has it compile anything.
        var gl = GlSurface.TryCreate(createWindow, name => request is SurfaceRequest.Gl || !SurfaceRule.DrawsOnProcessor(name), out var renderer);
        if (gl is not null)
        {
            return (gl, request is SurfaceRequest.Gl
                ? $"{SurfaceRule.Variable} asks for it, and the driver is \"{renderer}\""
                : $"the GL driver \"{renderer}\" draws on a graphics card");
        }

        var why = renderer is null ? $"there is no GL context ({SDL_GetError()})"
            : request is SurfaceRequest.ByDriver && SurfaceRule.DrawsOnProcessor(renderer) ? $"the GL driver \"{renderer}\" draws on the processor"
            : $"Skia could not draw through the GL driver \"{renderer}\"";
        return (Raster(createWindow), request is SurfaceRequest.Gl ? $"{SurfaceRule.Variable} asks for GL, but {why}" : why);
    }

    private static RasterSurface Raster(Func<SDL_WindowFlags, nint> createWindow) =>
        RasterSurface.TryCreate(createWindow) ?? throw new StartupException($"the window could not be opened: {SDL_GetError()}");
}
