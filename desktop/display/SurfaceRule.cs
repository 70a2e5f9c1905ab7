namespace Zorvat.Desktop;

/// <summary>The rules that choose the window's surface, apart from SDL so that they can be tested without a display.</summary>
internal static class SurfaceRule
{
    /// <summary>Read by the desktop build alone; CI sets it to have GL drawn where the driver would be passed over.</summary>
    public const string Variable = "ZORVAT_SURFACE";

    // A GL driver that draws on the processor costs about ten times the raster surface's processor time. They name
    // themselves so: Mesa's (also as what zink runs on), the fallbacks of Windows and macOS, and a browser's.
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe", "softpipe", "swrast", "software rasterizer", "lavapipe", "basic render driver", "gdi generic",
        "apple software renderer", "swiftshader",
    ];

    /// <summary>What the variable's value asks for; null for a value that means nothing.</summary>
    public static SurfaceRequest? Requested(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        null or "" => SurfaceRequest.ByDriver,
        "gl" => SurfaceRequest.Gl,
        "raster" => SurfaceRequest.Raster,
        _ => null,
    };

    /// <summary>Whether the driver that names itself so in its renderer string draws on the processor.</summary>
    public static bool DrawsOnProcessor(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
