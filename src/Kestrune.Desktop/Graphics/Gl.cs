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
    public const uint Depth24Stencil8 = 0x88F0;
    public const uint ReadFramebuffer = 0x8CA8;

    const int ColorBufferBit = 0x4000;
    const int DepthBufferBit = 0x0100;
    const uint Renderbuffer = 0x8D41;
    const uint RendererName = 0x1F01;

    const uint SamplesPassed = 0x8914;
    const uint QueryResult = 0x8866;

    const uint ScissorTest = 0x0C11;
    const uint ScissorBox = 0x0C10;
    const uint CullFace = 0x0B44;
    const uint CullFaceMode = 0x0B45;
    const uint Back = 0x0405;
    const uint DrawFramebufferBinding = 0x8CA6;
    const uint ReadFramebufferBinding = 0x8CAA;
    const uint ViewportBox = 0x0BA2;
    const uint DepthTest = 0x0B71;
    const uint DepthWriteMask = 0x0B72;
    const uint Blend = 0x0BE2;
    const uint ColorClearValue = 0x0C22;
    const uint TextureBinding = 0x8069;
    const uint CurrentProgram = 0x8B8D;

    const uint CopyReadBuffer = 0x8F36;
    const uint CopyWriteBuffer = 0x8F37;
    const uint Triangles = 0x0004;
    const uint UnsignedShort = 0x1403;
    const uint MajorVersion = 0x821B;
    const uint MinorVersion = 0x821C;

    static readonly Lazy<nint> GetErrorFunction = new(() => Find("glGetError"));
    static readonly Lazy<nint> FlushFunction = new(() => Find("glFlush"));
    static readonly Lazy<nint> DrawFunction = new(() => Find("glDrawElementsInstancedBaseVertex"));
    static readonly Lazy<nint> DrawFromFunction = new(() =>
        Version() >= 42 ? Find("glDrawElementsInstancedBaseVertexBaseInstance") : 0
    );
    static readonly Lazy<nint> ClearFunction = new(() => Find("glClear"));
    static readonly Lazy<nint> GetIntegersFunction = new(() => Find("glGetIntegerv"));
    static readonly Lazy<nint> GetFloatsFunction = new(() => Find("glGetFloatv"));
    static readonly Lazy<nint> IsEnabledFunction = new(() => Find("glIsEnabled"));
    static readonly Lazy<nint> UniformLocationFunction = new(() => Find("glGetUniformLocation"));
    static readonly Lazy<nint> GetUniformFunction = new(() => Find("glGetUniformfv"));
    static readonly Lazy<nint> SetMatrixFunction = new(() => Find("glUniformMatrix4fv"));
    static readonly Lazy<nint> IsFramebufferFunction = new(() => Find("glIsFramebuffer"));

    /// <summary>Starts work on what has been sent. Software OpenGL then fills pixels on other cores while more is sent.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushFunction.Value)();

    /// <summary>Clears the depth of every pixel, and leaves their colours.</summary>
    public static void ClearDepth() => ((delegate* unmanaged<int, void>)ClearFunction.Value)(DepthBufferBit);

    /// <summary>The state that a draw now meets: where it goes, and which tests and blending it passes through.</summary>
    public static DrawState State()
    {
        var scissor = IsEnabled(ScissorTest) ? Rectangle(ScissorBox) : (PixelRect?)null;
        bool? cullsBack = IsEnabled(CullFace) ? Integer(CullFaceMode) == Back : null;
        return new(
            (uint)Integer(DrawFramebufferBinding),
            (uint)Integer(ReadFramebufferBinding),
            Rectangle(ViewportBox),
            scissor,
            IsEnabled(DepthTest),
            Integer(DepthWriteMask) != 0,
            IsEnabled(Blend),
            cullsBack
        );
    }

    /// <summary>The colour that clearing gives, each channel from nought to one.</summary>
    public static Vector4 ClearColor()
    {
        Vector4 color;
        ((delegate* unmanaged<uint, float*, void>)GetFloatsFunction.Value)(ColorClearValue, (float*)&color);
        return color;
    }

    /// <summary>The texture bound for drawing from.</summary>
    public static uint BoundTexture() => (uint)Integer(TextureBinding);

    /// <summary>Reads a matrix of the program in use, as its sixteen numbers, or gives false where it has none of that name.</summary>
    public static bool ReadMatrix(ReadOnlySpan<byte> name, Span<float> values)
    {
        uint program = (uint)Integer(CurrentProgram);
        int location;
        fixed (byte* text = name)
            location = ((delegate* unmanaged<uint, byte*, int>)UniformLocationFunction.Value)(program, text);
        if (location < 0)
            return false;
        fixed (float* into = values)
            ((delegate* unmanaged<uint, int, float*, void>)GetUniformFunction.Value)(program, location, into);
        return true;
    }

    /// <summary>Sets a matrix of the program in use to sixteen numbers as <see cref="ReadMatrix"/> gave them.</summary>
    public static void SetMatrix(int location, ReadOnlySpan<float> values)
    {
        fixed (float* from = values)
            ((delegate* unmanaged<int, int, byte, float*, void>)SetMatrixFunction.Value)(location, 1, 0, from);
    }

    /// <summary>Whether a framebuffer of that name still exists.</summary>
    public static bool IsFramebuffer(uint id) =>
        ((delegate* unmanaged<uint, byte>)IsFramebufferFunction.Value)(id) != 0;

    static bool IsEnabled(uint capability) =>
        ((delegate* unmanaged<uint, byte>)IsEnabledFunction.Value)(capability) != 0;

    static int Integer(uint name)
    {
        int value;
        ((delegate* unmanaged<uint, int*, void>)GetIntegersFunction.Value)(name, &value);
        return value;
    }

    static PixelRect Rectangle(uint name)
    {
        var box = stackalloc int[4];
        ((delegate* unmanaged<uint, int*, void>)GetIntegersFunction.Value)(name, box);
        return new(box[0], box[1], box[2], box[3]);
    }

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

    /// <summary>The colours and depth of a rectangle, from the framebuffer that is read to the same place in the one drawn.</summary>
    public static bool CopyColorsAndDepth(PixelRect area)
    {
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        var error = (delegate* unmanaged<uint>)GetErrorFunction.Value;
        // An error left by an earlier call would be taken for the copy's.
        for (int left = 8; left > 0 && error() != 0; left--) { }
        rlBlitFramebuffer(area.X, area.Y, right, top, area.X, area.Y, right, top, ColorBufferBit | DepthBufferBit);
        return error() == 0;
    }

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
