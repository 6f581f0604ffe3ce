using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Devices;

/// <summary>Asks whether there is an X server before Raylib does, which crashes where there is none.</summary>
static partial class X11Display
{
    const string Library = "libX11.so.6";

    // The connection stays open: a server may reset when its last client leaves, and then refuse the next.
    public static bool IsReachable() => NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) != 0;

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);
}
