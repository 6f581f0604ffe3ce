using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>
/// Gathers everything flat, in the world or on the canvas, and draws it in as few calls as it can: quads, and octagons
/// and octagonal rings where a shape's ink is round. Pictures and shapes share one program and one layout of corners,
/// each draw telling which it holds, so that the driver readies the code for them once.
/// </summary>
sealed unsafe class QuadBatch
{
    const int MostCorners = 16384;
    const int IndicesPerCorner = 3;
    const int IndicesPerQuad = 6;
    const int Eighths = 8;

    readonly ShaderProgram shader = new("quad");
    readonly StreamBuffer stream = new();
    readonly uint vertexArray = Rlgl.LoadVertexArray();

    // Plain colours are drawn from it, and shapes keep it bound, so that every draw samples alike.
    readonly Texture white = Texture.White();
    readonly StreamBuffer indexStream;
    readonly Corner[] corners = new Corner[MostCorners];
    readonly ushort[] indices = new ushort[MostCorners * IndicesPerCorner];
    int count;
    int indexCount;
    bool drawsPictures;
    Texture? texture;
    Matrix4x4 viewProjection;

    // What every corner of the shape being added shares: its box in widths of its edge's fade, and its border's colour.
    Vector4 shape;
    uint borderColor;
    float sharpness;

    /// <summary>Every quad drawn so far, counting a shape as the quads that have as many corners.</summary>
    public long Drawn { get; private set; }

    /// <summary>What the frame's steps go into while it is recorded.</summary>
    public DrawRecording Recording { get; }

    /// <summary>The frame that the textures drawn from are marked with.</summary>
    public long Frame { get; set; }

    /// <summary>Makes the batch, whose draws go into <paramref name="recording"/> while it records.</summary>
    public QuadBatch(DrawRecording recording)
    {
        Recording = recording;
        // Each write of the indices binds them to the vertex array then bound.
        Rlgl.EnableVertexArray(vertexArray);
        indexStream = new(indices: true);
        Rlgl.DisableVertexArray();
    }

    public void Begin(in Matrix4x4 viewProjection) => (this.viewProjection, texture) = (viewProjection, null);

    public void Add(in QuadPlane plane, Vector2 min, Vector2 max, in Brush brush)
    {
        if (brush.Picture is { Cuts.IsNone: false } picture)
        {
            AddCut(plane, min, max, brush, picture.Cuts);
            return;
        }
        BeginQuad(brush);
        AddCorner(plane, min, max, Vector2.Zero, brush);
        AddCorner(plane, min, max, Vector2.UnitX, brush);
        AddCorner(plane, min, max, Vector2.One, brush);
        AddCorner(plane, min, max, Vector2.UnitY, brush);
    }

    // An octagon, or fewer corners where cuts are empty, drawn as a fan.
    void AddCut(in QuadPlane plane, Vector2 min, Vector2 max, in Brush brush, in CornerCuts cuts)
    {
        var (topLeft, topRight, bottomRight, bottomLeft) = (cuts.Along(0), cuts.Along(1), cuts.Along(2), cuts.Along(3));
        int first = BeginShape(brush, InkOutline.Points, 3 * (InkOutline.Points - 2));
        AddCorner(plane, min, max, new(topLeft.X, 0), brush);
        AddCorner(plane, min, max, new(1 - topRight.X, 0), brush);
        AddCorner(plane, min, max, new(1, topRight.Y), brush);
        AddCorner(plane, min, max, new(1, 1 - bottomRight.Y), brush);
        AddCorner(plane, min, max, new(1 - bottomRight.X, 1), brush);
        AddCorner(plane, min, max, new(bottomLeft.X, 1), brush);
        AddCorner(plane, min, max, new(0, 1 - bottomLeft.Y), brush);
        AddCorner(plane, min, max, new(0, topLeft.Y), brush);
        AddFan(first, InkOutline.Points);
    }

    /// <summary>Adds the share <paramref name="fill"/> of a centred quad, clockwise from twelve o'clock.</summary>
    public void AddCentred(in QuadPlane plane, Vector2 half, in Brush brush, float fill)
    {
        if (fill >= 1)
        {
            Add(plane, -half, half, brush);
            return;
        }

        for (int eighth = 0; eighth < fill * Eighths; eighth++)
        {
            BeginQuad(brush);
            AddCorner(plane, -half, half, new(0.5f), brush);
            AddCorner(plane, -half, half, new(0.5f), brush);
            AddCorner(plane, -half, half, OnRim(eighth / (float)Eighths), brush);
            AddCorner(plane, -half, half, OnRim(MathF.Min(fill, (eighth + 1f) / Eighths)), brush);
        }
    }

    /// <summary>
    /// Adds a centred box brush without a picture, cut to where it holds ink: an octagon round its rounded corners, less
    /// an octagon within its middle where only a border is drawn. The pixels left out would be drawn clear.
    /// </summary>
    public void AddInked(in QuadPlane plane, in Brush brush) => AddInked(plane, brush, InkOutline.Of(brush));

    /// <summary>Adds a centred box brush cut to the given outline of its ink.</summary>
    public void AddInked(in QuadPlane plane, in Brush brush, in InkOutline ink)
    {
        const int Points = InkOutline.Points;
        Span<Vector2> outline = stackalloc Vector2[2 * Points];
        ink.Outer(outline[..Points]);
        bool ring = ink.ClearHalf is not null;
        if (ink.ClearHalf is { } clearHalf)
            InkOutline.Inner(clearHalf, ink.ClearRadius, outline[Points..]);

        int first = BeginShape(brush, ring ? 2 * Points : Points, ring ? 6 * Points : 3 * (Points - 2));
        foreach (var point in outline[..(ring ? 2 * Points : Points)])
            AddCorner(plane, point, point, Vector2.Zero, brush);
        if (!ring)
        {
            AddFan(first, Points);
            return;
        }
        for (int side = 0; side < Points; side++)
        {
            int next = (side + 1) % Points;
            AddIndices(first, side, next, Points + next, side, Points + next, Points + side);
        }
    }

    /// <summary>Adds one stretch of a ribbon, whose brush is two units wide.</summary>
    public void AddBand(in BandEdge from, in BandEdge to, in Brush brush)
    {
        BeginQuad(brush);
        var (left, right) = (new Vector2(-sharpness, 0), new Vector2(sharpness, 0));
        corners[count++] = new(from.Middle - from.Side, left, from.Color, shape, borderColor);
        corners[count++] = new(from.Middle + from.Side, right, from.Color, shape, borderColor);
        corners[count++] = new(to.Middle + to.Side, right, to.Color, shape, borderColor);
        corners[count++] = new(to.Middle - to.Side, left, to.Color, shape, borderColor);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        shader.Use();
        shader.Set("viewProjection", viewProjection);
        shader.Set("drawsPictures", drawsPictures);
        Rlgl.EnableTexture(drawsPictures ? (texture ?? white).Id : white.Id);
        Rlgl.EnableVertexArray(vertexArray);
        int offset = stream.Write<Corner>(corners.AsSpan(0, count));
        new VertexLayout(sizeof(Corner), offset).Floats(3).Floats(2).PackedColor().Floats(4).PackedColor();

        int indexOffset = indexStream.Write<ushort>(indices.AsSpan(0, indexCount));
        Recording.DrewQuads<Corner>(corners.AsSpan(0, count), indices.AsSpan(0, indexCount));
        Rlgl.DrawVertexArrayElements(indexOffset / sizeof(ushort), indexCount, null);

        Rlgl.DisableVertexArray();
        Drawn += count / 4;
        (count, indexCount) = (0, 0);
    }

    static Vector2 OnRim(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    void BeginQuad(in Brush brush)
    {
        int first = BeginShape(brush, 4, IndicesPerQuad);
        AddIndices(first, 0, 1, 2, 0, 2, 3);
    }

    /// <summary>
    /// Makes room for a shape of so many corners and indices, and gives the number of its first corner. A brush without
    /// an edge's fade is a picture, or a plain colour that the white pixel gives.
    /// </summary>
    int BeginShape(in Brush brush, int cornerCount, int indexCount)
    {
        bool picture = brush.Sharpness == 0;
        var wanted = picture ? brush.Picture?.Texture ?? texture : texture;
        if (
            count + cornerCount > corners.Length
            || this.indexCount + indexCount > indices.Length
            || (count > 0 && picture != drawsPictures)
            || (wanted != texture && texture is not null)
        )
            Flush();
        (drawsPictures, texture) = (picture, wanted);
        if (texture is not null)
            texture.LastUsed = Frame;

        // Measured in widths of the fade, the edge needs no scaling for each pixel; the half width that the fade
        // reaches beyond the box's edge is taken into its corner radius.
        sharpness = brush.Sharpness;
        var inFades = brush.Shape * sharpness;
        shape = picture ? default : inFades with { Z = inFades.Z + 0.5f };
        borderColor = Colors.Pack(brush.BorderColor);
        return count;
    }

    void AddFan(int first, int corners)
    {
        for (int corner = 1; corner + 1 < corners; corner++)
            AddIndices(first, 0, corner, corner + 1);
    }

    void AddIndices(int first, params ReadOnlySpan<int> corners)
    {
        foreach (int corner in corners)
            indices[indexCount++] = (ushort)(first + corner);
    }

    void AddCorner(in QuadPlane plane, Vector2 min, Vector2 max, Vector2 share, in Brush brush)
    {
        var point = Vector2.Lerp(min, max, share);
        var coordinates =
            !drawsPictures ? point * sharpness
            : brush.Picture is { } picture ? Vector2.Lerp(picture.TopLeft, picture.BottomRight, share)
            : default;
        corners[count++] = new(plane.At(point), coordinates, Colors.Pack(brush.ColorAt(point)), shape, borderColor);
    }

    /// <summary>A cut across a ribbon: its middle, the way from there to one side, and its packed colour.</summary>
    public readonly record struct BandEdge(Vector3 Middle, Vector3 Side, uint Color);

    /// <summary>
    /// A corner of a shape or a picture. Coordinates are a shape's own, in widths of its fade, or a picture's place in its
    /// texture; pictures have no use for the rest, which they carry only to share the shapes' layout.
    /// </summary>
    readonly record struct Corner(Vector3 Position, Vector2 Coordinates, uint Color, Vector4 Shape, uint BorderColor);
}
