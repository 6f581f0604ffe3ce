/*
 * Checks an address, then passes it to the host's opener or, without one, to a program of the
 * system.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Kestrune.Services.Links;

/// <summary>Hands an address to the system's opener as a single argument, never through a shell.</summary>
sealed class LocalLinks(Action<Uri>? opener, Action<string> warn) : ILinks
{
    public bool Open(string address)
    {
        // Uri lowercases the scheme, so HTTPS: passes, while http, file and relative addresses are
        // refused.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "mailto"))
            return false;
        try
        {
            (opener ?? OpenWithSystem)(uri);
            return true;
        }
        catch (Win32Exception error)
        {
            // Process.Start throws this when, for example, xdg-open is not installed.
            warn($"Cannot open a link: {error.Message}");
            return false;
        }
    }

    static void OpenWithSystem(Uri uri)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
        // Disposing frees only the handle; the started program runs on.
        Process.Start(start)?.Dispose();
    }
}
