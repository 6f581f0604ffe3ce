using Raylib_cs;

namespace Kestrune.Desktop.Graphics;

/// <summary>
/// Gathers everything flat, in the world or on the canvas, and draws it in as few calls as it can. Pictures and shapes
/// have shaders of their own, so that neither pays for the other's pixels.
/// </summary>
sealed unsafe class QuadBatch
{
    const int MostQuads = 4096;
    const int Eighths = 8;

    readonly ShaderProgram shapes = new("quad");
    readonly ShaderProgram pictures = new("picture", vertex: "quad");
    readonly StreamBuffer stream = new();
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly Corner[] corners = new Corner[MostQuads * 4];
    int count;
    bool drawsPictures;
    Texture? texture;
    Matrix4x4 viewProjection;

    /// <summary>Every quad drawn so far.</summary>
    public long Drawn { get; private set; }

    /// <summary>The frame that the textures drawn from are marked with.</summary>
    public long Frame { get; set; }

    public QuadBatch()
    {
        ushort[] pattern = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MostQuads * pattern.Length];
        for (int index = 0; index < indices.Length; index++)
            indices[index] = (ushort)(index / pattern.Length * 4 + pattern[index % pattern.Length]);

        Rlgl.EnableVertexArray(vertexArray);
        fixed (ushort* data = indices)
            Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void Begin(in Matrix4x4 viewProjection) => (this.viewProjection, texture) = (viewProjection, null);

    public void Add(in QuadPlane plane, Vector2 min, Vector2 max, in Brush brush)
    {
        BeginQuad(brush);
        AddCorner(plane, min, max, Vector2.Zero, brush);
        AddCorner(plane, min, max, Vector2.UnitX, brush);
        AddCorner(plane, min, max, Vector2.One, brush);
        AddCorner(plane, min, max, Vector2.UnitY, brush);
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

    /// <summary>Adds one stretch of a ribbon, whose brush is two units wide.</summary>
    public void AddBand(in BandEdge from, in BandEdge to, in Brush brush)
    {
        BeginQuad(brush);
        corners[count++] = new(from.Middle - from.Side, new(-1, 0, 0, 0), brush.Shape, brush.Sharpness, from.Color, 0);
        corners[count++] = new(from.Middle + from.Side, new(1, 0, 0, 0), brush.Shape, brush.Sharpness, from.Color, 0);
        corners[count++] = new(to.Middle + to.Side, new(1, 0, 0, 0), brush.Shape, brush.Sharpness, to.Color, 0);
        corners[count++] = new(to.Middle - to.Side, new(-1, 0, 0, 0), brush.Shape, brush.Sharpness, to.Color, 0);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        var shader = drawsPictures ? pictures : shapes;
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        if (drawsPictures)
            Rlgl.EnableTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.EnableVertexArray(vertexArray);
        int offset = stream.Write<Corner>(corners.AsSpan(0, count));
        new VertexLayout(sizeof(Corner), offset).Floats(3).Floats(4).Floats(4).Floats(1).PackedColor().PackedColor();
        Rlgl.DrawVertexArrayElements(0, count / 4 * 6, null);
        Rlgl.DisableVertexArray();
        Drawn += count / 4;
        count = 0;
    }

    static Vector2 OnRim(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    // A brush without an edge's fade is a picture, or a plain colour that the default texture gives.
    void BeginQuad(in Brush brush)
    {
        bool picture = brush.Sharpness == 0;
        var wanted = picture ? brush.Picture?.Texture ?? texture : texture;
        if (
            count == corners.Length
            || (count > 0 && picture != drawsPictures)
            || (wanted != texture && texture is not null)
        )
            Flush();
        (drawsPictures, texture) = (picture, wanted);
        if (texture is not null)
            texture.LastUsed = Frame;
    }

    void AddCorner(in QuadPlane plane, Vector2 min, Vector2 max, Vector2 share, in Brush brush)
    {
        var point = Vector2.Lerp(min, max, share);
        var inTexture = brush.Picture is { } picture
            ? Vector2.Lerp(picture.TopLeft, picture.BottomRight, share)
            : default;
        corners[count++] = new(
            plane.At(point),
            new(point, inTexture.X, inTexture.Y),
            brush.Shape,
            brush.Sharpness,
            Colors.Pack(brush.ColorAt(point)),
            Colors.Pack(brush.BorderColor)
        );
    }

    /// <summary>A cut across a ribbon: its middle, the way from there to one side, and its packed colour.</summary>
    public readonly record struct BandEdge(Vector3 Middle, Vector3 Side, uint Color);

    readonly record struct Corner(
        Vector3 Position,
        Vector4 Coordinates,
        Vector4 Shape,
        float Sharpness,
        uint Color,
        uint BorderColor
    );
}
