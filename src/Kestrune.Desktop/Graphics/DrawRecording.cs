using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Graphics;

/// <summary>Where a draw goes, and the tests and blending that its fragments pass through.</summary>
readonly record struct DrawState(
    uint Framebuffer,
    uint ReadFramebuffer,
    PixelRect Viewport,
    PixelRect? Scissor,
    bool DepthTest,
    bool DepthWrite,
    bool Blend,
    bool? CullsBack
);

/// <summary>What one step of a frame did: cleared, copied colours between framebuffers, or drew.</summary>
enum StepKind
{
    ClearDepth,
    ClearAll,
    CopyColors,
    Meshes,
    Quads,
}

/// <summary>
/// One step of a frame with the state that it met. Meshes draw <see cref="Count"/> indices from <see cref="First"/> of
/// the mesh store's, counted from <see cref="BaseVertex"/>, for <see cref="Copies"/> copies from
/// <see cref="FirstCopy"/> of the recorded copies. Quads draw <see cref="Count"/> recorded indices from
/// <see cref="First"/> over the recorded corners from <see cref="FirstCorner"/>, with <see cref="Texture"/>. A copy of
/// colours takes <see cref="Size"/> pixels from the corner.
/// </summary>
readonly record struct RecordedStep(StepKind Kind, DrawState State)
{
    public int Matrix { get; init; } = -1;
    public int First { get; init; }
    public int Count { get; init; }
    public int BaseVertex { get; init; }
    public int FirstCopy { get; init; }
    public int Copies { get; init; }
    public int FirstCorner { get; init; }
    public int Corners { get; init; }
    public uint Texture { get; init; }
    public Vector4 ClearColor { get; init; }
    public (int Width, int Height) Size { get; init; }
}

/// <summary>
/// Everything that a frame sent to OpenGL, kept so that it can be sent again in the same order and the same state: the
/// clears, the copies of pictures between framebuffers, the meshes' draws with their copies' records, and the flat
/// shapes' corners and indices with their textures. The meshes' own corners and indices stay in the mesh store, whose
/// buffers are named here as they were at the frame's end. Made only while it is on, by the window's painters.
/// </summary>
sealed unsafe class DrawRecording
{
    static readonly byte[] ViewProjectionName = "viewProjection\0"u8.ToArray();

    readonly List<byte> copies = [];
    readonly List<byte> corners = [];
    readonly List<ushort> indices = [];
    readonly List<float> matrices = [];

    bool on;

    public List<RecordedStep> Steps { get; } = [];

    /// <summary>The records of the meshes' copies, each as the mesh shader takes it.</summary>
    public ReadOnlySpan<byte> CopyRecords => CollectionsMarshal.AsSpan(copies);

    /// <summary>The flat shapes' corners, <see cref="CornerSize"/> bytes each.</summary>
    public ReadOnlySpan<byte> CornerRecords => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>The matrices that draws took, sixteen numbers each, as the programs held them.</summary>
    public ReadOnlySpan<float> Matrices => CollectionsMarshal.AsSpan(matrices);

    public int CornerSize { get; private set; }

    /// <summary>The mesh store's buffers and their sizes in bytes when it last drew.</summary>
    public (uint Corners, int CornerBytes, uint Indices, int IndexBytes) MeshBuffers { get; private set; }

    /// <summary>Where the frame's copies just sent begin among those recorded, and among those in the store's stream.</summary>
    (int Recorded, int Sent) copiesSent;

    /// <summary>Starts a recording anew, or stops it, keeping what it holds.</summary>
    public void Start(bool recording)
    {
        if ((on = recording) is false)
            return;
        Steps.Clear();
        copies.Clear();
        corners.Clear();
        indices.Clear();
        matrices.Clear();
        MeshBuffers = default;
    }

    public void Clear(bool colors)
    {
        if (on)
            Steps.Add(
                new(colors ? StepKind.ClearAll : StepKind.ClearDepth, Gl.State())
                {
                    ClearColor = colors ? Gl.ClearColor() : default,
                }
            );
    }

    public void CopyColors(int width, int height)
    {
        if (on)
            Steps.Add(new(StepKind.CopyColors, Gl.State()) { Size = (width, height) });
    }

    public void SentCopies(ReadOnlySpan<MeshInstance> sent, int firstSent)
    {
        if (!on)
            return;
        copiesSent = (copies.Count / sizeof(MeshInstance), firstSent);
        copies.AddRange(MemoryMarshal.AsBytes(sent));
    }

    public void DrewMeshes(
        int firstIndex,
        int indexCount,
        int baseVertex,
        int firstCopy,
        int count,
        (uint, int, uint, int) buffers
    )
    {
        if (!on)
            return;
        MeshBuffers = buffers;
        Steps.Add(
            new(StepKind.Meshes, Gl.State())
            {
                Matrix = ReadViewProjection(),
                First = firstIndex,
                Count = indexCount,
                BaseVertex = baseVertex,
                FirstCopy = copiesSent.Recorded + firstCopy - copiesSent.Sent,
                Copies = count,
            }
        );
    }

    public void DrewQuads<TCorner>(ReadOnlySpan<TCorner> drawn, ReadOnlySpan<ushort> drawnIndices)
        where TCorner : unmanaged
    {
        if (!on)
            return;
        CornerSize = sizeof(TCorner);
        Steps.Add(
            new(StepKind.Quads, Gl.State())
            {
                Matrix = ReadViewProjection(),
                First = indices.Count,
                Count = drawnIndices.Length,
                FirstCorner = corners.Count / sizeof(TCorner),
                Corners = drawn.Length,
                Texture = Gl.BoundTexture(),
            }
        );
        corners.AddRange(MemoryMarshal.AsBytes(drawn));
        indices.AddRange(drawnIndices);
    }

    int ReadViewProjection()
    {
        Span<float> matrix = stackalloc float[16];
        if (!Gl.ReadMatrix(ViewProjectionName, matrix))
            return -1;
        matrices.AddRange(matrix);
        return matrices.Count / 16 - 1;
    }
}
