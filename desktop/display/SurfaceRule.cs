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

    // The kernel's nodes for a card and NVIDIA's own, which a driver reaches through an X server's direct rendering.
    private static readonly (string Folder, string Pattern)[] CardNodes = [("/dev/dri", "*"), ("/dev", "nvidia*")];

    // Windows' subsystem for Linux lends the host's card through this node, and Mesa's d3d12 driver reaches it without
    // the X server's direct rendering, which is not offered there; only the driver's name tells whether it draws on the card.
    private static readonly (string Folder, string Pattern) HostCardNode = ("/dev", "dxg");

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

    /// <summary>
    /// Why GL could only draw on the processor here, or null where the driver itself has to be asked. <paramref name="list"/>
    /// names a folder's entries that match a pattern, and <paramref name="offersNoDirectRendering"/> asks the display server.
    /// </summary>
    public static string? WhyNoCardIsReachable(Func<string, string, IEnumerable<string>> list, Func<bool> offersNoDirectRendering)
    {
        if (Holds(list, HostCardNode))
            return null;
        if (!CardNodes.Any(node => Holds(list, node)))
            return "there is no graphics device";
        return offersNoDirectRendering() ? "the X server offers no direct rendering" : null;
    }

    // A folder that may not be listed, as in a sandbox, is taken to hold no card, rather than keep the game from starting.
    private static bool Holds(Func<string, string, IEnumerable<string>> list, (string Folder, string Pattern) node)
    {
        try
        {
            return list(node.Folder, node.Pattern).Any();
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            return false;
        }
    }
}
