using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Devices;

/// <summary>Hears every press and release of the left mouse button as it arrives from the X server.</summary>
/// <remarks>Raylib keeps only the button's latest state, so it misses a click that fits inside one frame.</remarks>
sealed unsafe partial class X11Buttons : IDisposable
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int LeftButton = 1;

    readonly nint display;
    readonly Action<Vector2, bool> changed;
    readonly EventDecoder listener;
    readonly nint libraryDecoder;

    X11Buttons(nint display, Action<Vector2, bool> changed)
    {
        this.display = display;
        this.changed = changed;
        listener = Decode;
        var pointer = Marshal.GetFunctionPointerForDelegate(listener);
        libraryDecoder = XESetWireToEvent(display, ButtonPress, pointer);
        XESetWireToEvent(display, ButtonRelease, pointer);
    }

    delegate int EventDecoder(nint display, nint decoded, WireEvent* wire);

    /// <summary>Starts listening to the open window; null where it is not an X11 window.</summary>
    public static X11Buttons? Listen(Action<Vector2, bool> changed) =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display ? new(display, changed) : null;

    public void Dispose()
    {
        XESetWireToEvent(display, ButtonPress, libraryDecoder);
        XESetWireToEvent(display, ButtonRelease, libraryDecoder);
    }

    int Decode(nint source, nint decoded, WireEvent* wire)
    {
        if (wire->Button == LeftButton)
            changed(new(wire->X, wire->Y), (wire->Type & 0x7F) == ButtonPress);
        return ((delegate* unmanaged<nint, nint, WireEvent*, int>)libraryDecoder)(source, decoded, wire);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial nint XESetWireToEvent(nint display, int eventType, nint decoder);

    [StructLayout(LayoutKind.Explicit)]
    struct WireEvent
    {
        [FieldOffset(0)]
        public byte Type;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
