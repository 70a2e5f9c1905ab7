using System.Runtime.InteropServices;

namespace Zorvat.Desktop;

/// <summary>Whether a GL driver could draw on a graphics card here, asked before any GL library is loaded.</summary>
internal static partial class GraphicsDevice
{
    private const string X11 = "libX11.so.6";

    // How a GL driver reaches the card through an X server; without them it draws on the processor, as on a virtual display.
    private static readonly string[] DirectRendering = ["DRI3", "DRI2", "NV-GLX"];

    /// <summary>
    /// Why GL could only draw on the processor here, or null where the driver itself has to be asked. Where this knows,
    /// it spares loading the driver to hear it, which would keep about 60 MB of its code and some 30 threads.
    /// </summary>
    public static string? WhyNoneIsReachable(string? videoDriver)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        return SurfaceRule.WhyNoCardIsReachable(
            (folder, pattern) => Directory.Exists(folder) ? Directory.EnumerateFileSystemEntries(folder, pattern) : [],
            () => videoDriver == "x11" && OffersNoDirectRendering());
    }

    private static bool OffersNoDirectRendering()
    {
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0) return false;
            var offers = DirectRendering.Any(name => XQueryExtension(display, name, out _, out _, out _) != 0);
            XCloseDisplay(display);
            return !offers;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
