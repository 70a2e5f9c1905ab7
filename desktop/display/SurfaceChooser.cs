namespace Zorvat.Desktop;

/// <summary>Opens the window on GL when its driver draws on a graphics card and on the raster surface otherwise, and says why.</summary>
internal static class SurfaceChooser
{
    private const string Asked = $"{SurfaceRule.Variable} asks for it";

    public static (IWindowSurface Surface, string Why) Open(Func<SDL_WindowFlags, nint> createWindow)
    {
        var value = Environment.GetEnvironmentVariable(SurfaceRule.Variable);
        var request = SurfaceRule.Requested(value)
            ?? throw new StartupException($"{SurfaceRule.Variable} is \"gl\", \"raster\" or unset, not \"{value}\"", CommandLine.BadUsage);

        if (request is SurfaceRequest.Raster)
            return (Raster(createWindow), Asked);
        if (request is SurfaceRequest.ByDriver && GraphicsDevice.WhyNoneIsReachable(SDL_GetCurrentVideoDriver()) is { } none)
            return (Raster(createWindow), $"{none}, so GL would draw on the processor");

        // The driver is judged as soon as it has a context, before Skia has it compile anything.
        var forced = request is SurfaceRequest.Gl;
        var gl = GlSurface.TryCreate(createWindow, name => forced || !SurfaceRule.DrawsOnProcessor(name), out var renderer);
        if (gl is not null)
            return (gl, forced ? $"{Asked}, and the driver is \"{renderer}\"" : $"the GL driver \"{renderer}\" draws on a graphics card");

        var why = WhyNotGl(renderer, forced);
        return (Raster(createWindow), forced ? $"{SurfaceRule.Variable} asks for GL, but {why}" : why);
    }

    /// <summary>Why GL was not had, from the name of the driver that answered, if any.</summary>
    private static string WhyNotGl(string? renderer, bool forced) => renderer switch
    {
        null => $"there is no GL context ({SDL_GetError()})",
        _ when !forced && SurfaceRule.DrawsOnProcessor(renderer) => $"the GL driver \"{renderer}\" draws on the processor",
        _ => $"Skia could not draw through the GL driver \"{renderer}\"",
    };

    private static RasterSurface Raster(Func<SDL_WindowFlags, nint> createWindow) =>
        RasterSurface.TryCreate(createWindow) ?? throw new StartupException($"the window could not be opened: {SDL_GetError()}");
}
