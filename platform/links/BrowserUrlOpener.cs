/*
 * Opens a page only when its address is present, absolute, https and not on a placeholder host. A
 * passing address is journaled before the browser starts, so the journal also holds attempts that
 * then fail.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Corvane.Platform;

/// <summary>Hands https addresses to the desktop's browser, as one argument of a program and never through a shell.</summary>
public sealed class BrowserUrlOpener : IUrlOpener
{
    private readonly Journal journal = new("links");

    private static string Launcher => OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public bool Open(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
            return Refuse("no page is configured.");
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
            return Refuse($"\"{url}\" is no https address.");
        if (PlaceholderHosts.Include(uri.Host))
            return Refuse($"\"{url}\" is a placeholder.");

        journal.Write(new { url = uri.AbsoluteUri });
        try
        {
            // A simulated run has nobody at the screen.
            if (Runtime.Current.Options.SimulatedStart is null)
                Process.Start(Launcher, [uri.AbsoluteUri]).Dispose();
            // True tells that the launcher was started or the run is simulated, not that a page
            // appeared.
            return true;
        }
        catch (Win32Exception exception)
        {
            // Process.Start throws this when the launcher cannot be run, for example on a Linux
            // without xdg-open.
            return Refuse($"no browser could be started ({exception.Message}).");
        }
    }

    private static bool Refuse(string reason)
    {
        Log.Warning($"Nothing is opened: {reason}");
        return false;
    }
}
