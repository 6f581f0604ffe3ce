using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Graphics;

/// <summary>The few OpenGL calls and constants that Raylib does not pass on. Needs an open window.</summary>
static unsafe partial class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;

    const int ColorBufferBit = 0x4000;
    const int DepthBufferBit = 0x0100;
    const uint Renderbuffer = 0x8D41;
    const uint RendererName = 0x1F01;

    const uint SamplesPassed = 0x8914;
    const uint QueryResult = 0x8866;

    const uint CopyReadBuffer = 0x8F36;
    const uint CopyWriteBuffer = 0x8F37;
    const uint Triangles = 0x0004;
    const uint UnsignedShort = 0x1403;
    const uint MajorVersion = 0x821B;
    const uint MinorVersion = 0x821C;

    static readonly Lazy<nint> FlushFunction = new(() => Find("glFlush"));
    static readonly Lazy<nint> DrawFunction = new(() => Find("glDrawElementsInstancedBaseVertex"));
    static readonly Lazy<nint> DrawFromFunction = new(() =>
        Version() >= 42 ? Find("glDrawElementsInstancedBaseVertexBaseInstance") : 0
    );
    static readonly Lazy<nint> ClearFunction = new(() => Find("glClear"));

    /// <summary>Starts work on what has been sent. Software OpenGL then fills pixels on other cores while more is sent.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushFunction.Value)();

    /// <summary>Clears the depth of every pixel, and leaves their colours.</summary>
    public static void ClearDepth() => ((delegate* unmanaged<int, void>)ClearFunction.Value)(DepthBufferBit);

    /// <summary>Whether the processor stands in for a graphics card, which makes every pixel count.</summary>
    public static bool IsSoftware()
    {
        var name = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(RendererName)) ?? "";
        string[] marks = ["llvmpipe", "softpipe", "software", "basic render"];
        return marks.Any(mark => name.Contains(mark, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Whether a draw can start its per-copy records at any record of the bound buffers.</summary>
    public static bool DrawsFromAnyCopy => DrawFromFunction.Value != 0;

    /// <summary>Draws copies of triangles with short indices, those counted from <paramref name="baseVertex"/>.</summary>
    public static void DrawCopies(int firstIndex, int indexCount, int baseVertex, int copies) =>
        ((delegate* unmanaged<uint, int, uint, nint, int, int, void>)DrawFunction.Value)(
            Triangles,
            indexCount,
            UnsignedShort,
            firstIndex * sizeof(ushort),
            copies,
            baseVertex
        );

    /// <summary>As <see cref="DrawCopies"/>, with the copies' records from <paramref name="firstCopy"/> on.</summary>
    public static void DrawCopies(int firstIndex, int indexCount, int baseVertex, int copies, int firstCopy) =>
        ((delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)DrawFromFunction.Value)(
            Triangles,
            indexCount,
            UnsignedShort,
            firstIndex * sizeof(ushort),
            copies,
            baseVertex,
            (uint)firstCopy
        );

    /// <summary>Copies the start of one buffer to the start of another.</summary>
    public static void CopyBuffer(uint from, uint to, int size)
    {
        var bind = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
        bind(CopyReadBuffer, from);
        bind(CopyWriteBuffer, to);
        ((delegate* unmanaged<uint, uint, nint, nint, nint, void>)Find("glCopyBufferSubData"))(
            CopyReadBuffer,
            CopyWriteBuffer,
            0,
            0,
            size
        );
        bind(CopyReadBuffer, 0);
        bind(CopyWriteBuffer, 0);
    }

    // The context's version as major * 10 + minor.
    static int Version()
    {
        int major = 0,
            minor = 0;
        var get = (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
        get(MajorVersion, &major);
        get(MinorVersion, &minor);
        return major * 10 + minor;
    }

    public static uint CreateQuery()
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenQueries"))(1, &id);
        return id;
    }

    public static void DeleteQuery(uint id) => ((delegate* unmanaged<int, uint*, void>)Find("glDeleteQueries"))(1, &id);

    /// <summary>Starts counting the fragments that pass the depth test.</summary>
    public static void BeginCounting(uint query) =>
        ((delegate* unmanaged<uint, uint, void>)Find("glBeginQuery"))(SamplesPassed, query);

    /// <summary>Stops counting, and waits for the count.</summary>
    public static long EndCounting(uint query)
    {
        ((delegate* unmanaged<uint, void>)Find("glEndQuery"))(SamplesPassed);
        ulong count;
        ((delegate* unmanaged<uint, uint, ulong*, void>)Find("glGetQueryObjectui64v"))(query, QueryResult, &count);
        return (long)count;
    }

    public static uint CreateRenderbuffer(uint format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(Renderbuffer, samples, format, width, height);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    /// <summary>From the framebuffer that is read to the one that is drawn.</summary>
    public static void CopyColors(int width, int height) =>
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);

    // The binding declares this without its parameters.
    [LibraryImport("raylib")]
    private static partial void rlBlitFramebuffer(
        int x0,
        int y0,
        int x1,
        int y1,
        int toX0,
        int toY0,
        int toX1,
        int toY1,
        int mask
    );

    static nint Find(string function)
    {
        if (OperatingSystem.IsMacOS())
            return Export("/System/Library/Frameworks/OpenGL.framework/OpenGL", function);

        var (library, lookUp) = OperatingSystem.IsWindows()
            ? ("opengl32.dll", "wglGetProcAddress")
            : ("libGL.so.1", "glXGetProcAddressARB");
        fixed (byte* name = System.Text.Encoding.ASCII.GetBytes(function + '\0'))
        {
            var found = ((delegate* unmanaged<byte*, nint>)Export(library, lookUp))(name);
            return found != 0 ? found : Export(library, function);
        }
    }

    static nint Export(string library, string name) => NativeLibrary.GetExport(NativeLibrary.Load(library), name);
}
