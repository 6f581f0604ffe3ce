using System.Diagnostics;
using System.Runtime.InteropServices;
using Kestrune.Desktop.Graphics;
using Raylib_cs;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// The least that drawing a frame of the game can cost in this window: the frame's own steps sent again, in their
/// order and their state, the same meshes at the same places and the same flat shapes over the same textures, with
/// shaders that only place the corners and sample. Each frame sends the copies' records and the shapes' corners
/// again, as the game does; the meshes' own corners and indices are copied once from the game's store when a frame is
/// taken. What the game adds to this is its shading, the building of its lists, and its changes of state.
/// </summary>
sealed unsafe class DrawingFloor : IDisposable
{
    const string MeshVertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 worldX;
        layout(location = 4) in vec4 worldY;
        layout(location = 5) in vec4 worldZ;
        layout(location = 6) in vec4 tint;
        uniform mat4 viewProjection;
        out vec4 vColor;
        void main()
        {
            vec4 local = vec4(position, 1.0);
            vec3 world = vec3(dot(worldX, local), dot(worldY, local), dot(worldZ, local));
            vColor = color * tint;
            gl_Position = viewProjection * vec4(world, 1.0);
        }
        """;
    const string MeshFragmentShader = """
        #version 330
        in vec4 vColor;
        out vec4 result;
        void main() { result = vec4(vColor.rgb * vColor.a, vColor.a); }
        """;
    const string QuadVertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 coordinates;
        layout(location = 2) in vec4 color;
        uniform mat4 viewProjection;
        out vec2 vPlace;
        out vec4 vColor;
        void main()
        {
            gl_Position = viewProjection * vec4(position, 1.0);
            vPlace = coordinates;
            vColor = color;
        }
        """;
    const string QuadFragmentShader = """
        #version 330
        in vec2 vPlace;
        in vec4 vColor;
        uniform sampler2D picture;
        out vec4 result;
        void main() { result = texture(picture, vPlace) * vColor; }
        """;

    const int MatrixSize = 16;
    const uint ReadFramebuffer = 0x8CA8;

    readonly Shader meshShader = Raylib.LoadShaderFromMemory(MeshVertexShader, MeshFragmentShader);
    readonly Shader quadShader = Raylib.LoadShaderFromMemory(QuadVertexShader, QuadFragmentShader);
    readonly int meshMatrix;
    readonly int quadMatrix;
    readonly uint meshArray = Rlgl.LoadVertexArray();
    readonly uint quadArray = Rlgl.LoadVertexArray();
    readonly StreamBuffer copies = new();
    readonly StreamBuffer quadCorners = new();
    readonly StreamBuffer quadIndices;
    DrawRecording? frame;
    uint meshCorners;
    uint meshIndices;
    uint copiesPointedAt;

    public DrawingFloor()
    {
        meshMatrix = Raylib.GetShaderLocation(meshShader, "viewProjection");
        quadMatrix = Raylib.GetShaderLocation(quadShader, "viewProjection");
        Rlgl.EnableVertexArray(quadArray);
        quadIndices = new(indices: true);
        Rlgl.DisableVertexArray();
    }

    /// <summary>The steps of the frame taken, each drawn as the game drew it, or an empty frame before one is taken.</summary>
    public int Steps => frame?.Steps.Count ?? 0;

    /// <summary>
    /// Takes the frame that <paramref name="recording"/> holds, which the window has just drawn, with a copy of the
    /// meshes' corners and indices as they were for it.
    /// </summary>
    public void Take(DrawRecording recording)
    {
        frame = recording;
        var (corners, cornerBytes, indices, indexBytes) = recording.MeshBuffers;
        if (corners == 0)
            return;
        Release();
        meshCorners = Rlgl.LoadVertexBuffer(null, cornerBytes, false);
        Gl.CopyBuffer(corners, meshCorners, cornerBytes);
        // Made while the vertex array is bound, which binds it as that array's indices.
        Rlgl.EnableVertexArray(meshArray);
        meshIndices = Rlgl.LoadVertexBufferElement(null, indexBytes, false);
        Gl.CopyBuffer(indices, meshIndices, indexBytes);
        Rlgl.EnableVertexBuffer(meshCorners);
        new VertexLayout(sizeof(MeshCorner)).Floats(3).Floats(4).PackedColor();
        Rlgl.DisableVertexArray();
        copiesPointedAt = 0;
    }

    /// <summary>Draws the frame taken and shows it, and gives the milliseconds that took.</summary>
    public double DrawFrame()
    {
        var started = Stopwatch.GetTimestamp();
        Draw();
        Raylib.SwapScreenBuffer();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>Sends the frame's steps again, then leaves the state as the game leaves it at the end of a frame.</summary>
    public void Draw()
    {
        if (frame is null)
            return;
        int firstCopy = SendCopies(frame.CopyRecords);
        DrawState? state = null;
        foreach (var step in frame.Steps)
        {
            // A picture drawn off screen for a while only, as a model's likeness is, leaves nothing to draw into.
            if (step.State.Framebuffer != 0 && !Gl.IsFramebuffer(step.State.Framebuffer))
                continue;
            Enter(step.State, state);
            state = step.State;
            switch (step.Kind)
            {
                case StepKind.ClearDepth:
                    Gl.ClearDepth();
                    break;
                case StepKind.ClearAll:
                    var color = Vector4.Round(step.ClearColor * 255);
                    Rlgl.ClearColor((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
                    Rlgl.ClearScreenBuffers();
                    break;
                case StepKind.CopyColors:
                    Gl.CopyColors(step.Size.Width, step.Size.Height);
                    break;
                case StepKind.Meshes:
                    DrawMeshes(step, firstCopy);
                    break;
                case StepKind.Quads:
                    DrawQuads(step);
                    break;
            }
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableScissorTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        Release();
        Rlgl.UnloadVertexArray(meshArray);
        Rlgl.UnloadVertexArray(quadArray);
        Raylib.UnloadShader(meshShader);
        Raylib.UnloadShader(quadShader);
    }

    void Release()
    {
        if (meshCorners != 0)
            Rlgl.UnloadVertexBuffer(meshCorners);
        if (meshIndices != 0)
            Rlgl.UnloadVertexBuffer(meshIndices);
        (meshCorners, meshIndices) = (0, 0);
    }

    // The frame's copies go up at once, as the game sends them, and the meshes' draws pick theirs from among them.
    int SendCopies(ReadOnlySpan<byte> records)
    {
        if (records.IsEmpty || meshCorners == 0)
            return 0;
        int first = copies.Write(MemoryMarshal.Cast<byte, MeshInstance>(records)) / sizeof(MeshInstance);
        if (copies.Id != copiesPointedAt && Gl.DrawsFromAnyCopy)
        {
            Rlgl.EnableVertexArray(meshArray);
            MeshStore.PointAtCopies(copies.Id, 0);
            Rlgl.DisableVertexArray();
            copiesPointedAt = copies.Id;
        }
        return first;
    }

    void DrawMeshes(in RecordedStep step, int firstCopy)
    {
        if (meshCorners == 0)
            return;
        Rlgl.EnableShader(meshShader.Id);
        SetMatrix(meshMatrix, step.Matrix);
        Rlgl.EnableVertexArray(meshArray);
        if (Gl.DrawsFromAnyCopy)
            Gl.DrawCopies(step.First, step.Count, step.BaseVertex, step.Copies, firstCopy + step.FirstCopy);
        else
        {
            MeshStore.PointAtCopies(copies.Id, firstCopy + step.FirstCopy);
            Gl.DrawCopies(step.First, step.Count, step.BaseVertex, step.Copies);
        }
    }

    void DrawQuads(in RecordedStep step)
    {
        Rlgl.EnableShader(quadShader.Id);
        SetMatrix(quadMatrix, step.Matrix);
        Rlgl.EnableTexture(step.Texture);
        Rlgl.EnableVertexArray(quadArray);
        int size = frame!.CornerSize;
        int offset = quadCorners.Write(frame.CornerRecords.Slice(step.FirstCorner * size, step.Corners * size));
        new VertexLayout(size, offset).Floats(3).Floats(2).PackedColor();
        int indexOffset = quadIndices.Write(frame.Indices.Slice(step.First, step.Count));
        Rlgl.DrawVertexArrayElements(indexOffset / sizeof(ushort), step.Count, null);
    }

    void SetMatrix(int location, int matrix)
    {
        if (matrix >= 0)
            Gl.SetMatrix(location, frame!.Matrices.Slice(matrix * MatrixSize, MatrixSize));
    }

    // Changes only what differs from the step before, as little as any frame could.
    static void Enter(in DrawState next, in DrawState? before)
    {
        if (
            before is not { } last
            || last.Framebuffer != next.Framebuffer
            || last.ReadFramebuffer != next.ReadFramebuffer
        )
        {
            Rlgl.EnableFramebuffer(next.Framebuffer);
            if (next.ReadFramebuffer != next.Framebuffer)
            {
                Rlgl.BindFramebuffer(ReadFramebuffer, next.ReadFramebuffer);
                Rlgl.BindFramebuffer(Gl.DrawFramebuffer, next.Framebuffer);
            }
        }
        if (before?.Viewport != next.Viewport)
            Rlgl.Viewport(next.Viewport.X, next.Viewport.Y, next.Viewport.Width, next.Viewport.Height);
        if (before is null || before.Value.Scissor != next.Scissor)
        {
            if (next.Scissor is { } box)
            {
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);
            }
            else
                Rlgl.DisableScissorTest();
        }
        if (before?.DepthTest != next.DepthTest)
            Toggle(next.DepthTest, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        if (before?.DepthWrite != next.DepthWrite)
            Toggle(next.DepthWrite, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        if (before?.Blend != next.Blend)
            Toggle(next.Blend, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        if (before is null || before.Value.CullsBack != next.CullsBack)
        {
            Toggle(next.CullsBack is not null, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
            if (next.CullsBack is { } back)
                Rlgl.SetCullFace(back ? 1 : 0);
        }
    }

    static void Toggle(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
