using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrune.Desktop.Drawing;

/// <summary>
/// Draws lit meshes, all copies of one in a single call, and frees those that have not been seen for a while. Solid
/// ones go nearest first, so that what lies behind them fails the depth test before it is shaded; the walls and rims of
/// large meshes go before them all, and their floors after what stands on them.
/// </summary>
sealed class MeshPainter(DrawRecording recording)
{
    const int FramesKeptUnseen = 600;
    const int MostInstancesInACall = 4096;

    // Sent work starts on the rasteriser's threads once this many triangles wait, while more is sent. Each start has a
    // fixed cost on all of those threads, so a frame's meshes start only a few times.
    const int TrianglesPerFlush = 20000;
    const int CullFront = 0;
    const int CullBack = 1;

    readonly ShaderProgram shader = new("mesh");
    readonly MeshStore store = new(recording);
    readonly List<MeshInstance> frameCopies = [];
    readonly Dictionary<Mesh, Uploaded> uploads = [];
    readonly List<Batch> batches = [];
    readonly List<Batch> byNearest = [];
    long frame;
    int firstSent;
    int unflushedTriangles;
    Vector3 forward;

    /// <summary>The triangles and vertices drawn so far, each copy counted.</summary>
    public (long Triangles, long Vertices) Drawn { get; private set; }

    /// <summary>Sorts what the view sees into batches, and sets the lights for <see cref="Draw"/>.</summary>
    public void Gather(List<MeshDraw> draws, in Viewpoint view, Lighting lighting, Vector4 backdrop)
    {
        foreach (var batch in batches)
            batch.Clear();
        batches.Clear();
        byNearest.Clear();
        unflushedTriangles = 0;

        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
            if (view.Layers.Contains(draw.Layer) && Depth(draw, view) is { } depth)
                Add(draw, lighting, depth);
        foreach (var batch in batches)
            batch.Sort();
        batches.Sort(static (one, other) => one.Farthest.CompareTo(other.Farthest));
        byNearest.AddRange(batches);
        byNearest.Sort(static (one, other) => one.Nearest.CompareTo(other.Nearest));

        // All copies go up at once, which both passes then draw from.
        frameCopies.Clear();
        foreach (var batch in batches)
        {
            batch.FirstCopy = frameCopies.Count;
            frameCopies.AddRange(batch.Instances);
        }
        firstSent = store.Send(CollectionsMarshal.AsSpan(frameCopies));
        SetLights(view, lighting, backdrop);
        forward = view.Forward;
    }

    /// <summary>Whether the copy is drawn with none of its faces blended.</summary>
    public bool IsSolid(MeshDraw draw) =>
        draw.Tint.A >= 1 && !Array.Exists(Upload(draw.Mesh).Parts, part => part.IsTranslucent);

    /// <summary>Keeps the meshes of <paramref name="draws"/>, seen though not gathered, from being freed.</summary>
    public void Seen(List<MeshDraw> draws)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
            Upload(draw.Mesh).LastSeen = frame;
    }

    public void Draw(bool translucent)
    {
        if (!translucent)
            foreach (var batch in batches)
            foreach (var part in batch.Parts)
                part.SortAlong(InModel(forward, batch.Instances[0]));

        shader.Use();
        store.Begin();
        Rlgl.EnableBackfaceCulling();
        if (translucent)
        {
            // Farthest first by their nearest copies, as blending wants.
            for (int index = byNearest.Count - 1; index >= 0; index--)
                Draw(byNearest[index], Stage.Translucent);
        }
        else
        {
            foreach (var batch in batches)
                Draw(batch, Stage.First);
            foreach (var batch in batches)
                Draw(batch, Stage.Solid);
        }
        Rlgl.DisableBackfaceCulling();
        store.End();
    }

    public void EndFrame()
    {
        if (++frame % (FramesKeptUnseen / 10) != 0)
            return;
        foreach (var (mesh, uploaded) in uploads)
        {
            if (frame - uploaded.LastSeen < FramesKeptUnseen)
                continue;
            Array.ForEach(uploaded.Parts, part => part.Dispose());
            uploads.Remove(mesh);
        }
    }

    /// <summary>
    /// How far from the eye the far side of the mesh's bounds lies, or null when it is out of sight. By the far side, a
    /// floor under all else goes after what stands on it.
    /// </summary>
    static float? Depth(in MeshDraw draw, in Viewpoint view)
    {
        var (world, extents) = (draw.World, draw.Mesh.Bounds.Extents);
        var reach =
            Vector4.Abs(world.X) * extents.X + Vector4.Abs(world.Y) * extents.Y + Vector4.Abs(world.Z) * extents.Z;
        var center = Vector3.Transform(draw.Mesh.Bounds.Center, world);
        float radius = reach.Length();
        return view.Sees(center, radius) ? Vector3.Dot(center - view.Eye, view.Forward) + radius : null;
    }

    // The way that a direction of the world runs in the copy's own space, up to its length.
    static Vector3 InModel(Vector3 direction, in MeshInstance copy) =>
        new(
            Vector3.Dot(direction, new(copy.X.X, copy.Y.X, copy.Z.X)),
            Vector3.Dot(direction, new(copy.X.Y, copy.Y.Y, copy.Z.Y)),
            Vector3.Dot(direction, new(copy.X.Z, copy.Y.Z, copy.Z.Z))
        );

    void Add(in MeshDraw draw, Lighting lighting, float depth)
    {
        var uploaded = Upload(draw.Mesh);
        uploaded.LastSeen = frame;

        var batch = uploaded.BatchFor(faded: draw.Tint.A < 1, mirrored: draw.World.GetDeterminant() < 0);
        if (batch.Instances.Count == 0)
            batches.Add(batch);

        var rows = Matrix4x4.Transpose(draw.World);
        var fogAndRim = new Vector4((draw.FogColor ?? lighting.FogColor).Rgb, draw.Rim);
        batch.Instances.Add(new(rows.X, rows.Y, rows.Z, draw.Tint.Rgba, Colors.Pack(draw.Flash.Rgba), fogAndRim));
        batch.Depths.Add(depth);
    }

    Uploaded Upload(Mesh mesh)
    {
        if (!uploads.TryGetValue(mesh, out var uploaded))
            uploads[mesh] = uploaded = new(MeshPart.Upload(mesh, store));
        return uploaded;
    }

    void Draw(Batch batch, Stage stage)
    {
        bool culling = false;
        foreach (var part in batch.Parts)
        {
            var partStage =
                part.IsTranslucent || batch.Faded ? Stage.Translucent
                : part.GoesFirst ? Stage.First
                : Stage.Solid;
            if (partStage != stage)
                continue;

            // Faces wind clockwise in a left-handed world, which makes them OpenGL's backs.
            if (!culling)
                Rlgl.SetCullFace(batch.Mirrored ? CullBack : CullFront);
            culling = true;
            Draw(part, firstSent + batch.FirstCopy, batch.Instances.Count);
        }
    }

    void Draw(MeshPart part, int firstCopy, int copies)
    {
        for (int first = 0; first < copies; first += MostInstancesInACall)
            part.Draw(firstCopy + first, Math.Min(MostInstancesInACall, copies - first));
        Drawn = (Drawn.Triangles + (long)part.TriangleCount * copies, Drawn.Vertices + (long)part.VertexCount * copies);

        if ((unflushedTriangles += part.TriangleCount * copies) < TrianglesPerFlush)
            return;
        Gl.Flush();
        unflushedTriangles = 0;
    }

    void SetLights(in Viewpoint view, Lighting lighting, Vector4 backdrop)
    {
        float fogDepth = lighting.FogTop - lighting.FogBottom;
        float hazeDepth = lighting.HazeEnd - lighting.HazeStart;
        shader.Use();
        shader.Set("viewProjection", view.Matrix);
        shader.Set("eye", view.Eye);
        shader.Set("keyDirection", lighting.KeyDirection.Normalized);
        shader.Set("keyColor", lighting.KeyColor.Rgb);
        shader.Set("skyColor", lighting.SkyColor.Rgb);
        shader.Set("groundColor", lighting.GroundColor.Rgb);
        shader.Set("rimColor", lighting.RimColor.Rgb);
        shader.Set("fogRanges", new Vector4(lighting.FogTop, 1 / fogDepth, lighting.HazeStart, 1 / hazeDepth));
        shader.Set("backdrop", backdrop);
    }

    // The walls and rims of large meshes go before all other solid parts, which go before all translucent ones.
    enum Stage
    {
        First,
        Solid,
        Translucent,
    }

    sealed class Uploaded(MeshPart[] parts)
    {
        readonly Batch?[] batches = new Batch?[4];

        public MeshPart[] Parts => parts;
        public long LastSeen { get; set; }

        public Batch BatchFor(bool faded, bool mirrored) =>
            batches[(faded ? 2 : 0) + (mirrored ? 1 : 0)] ??= new(parts, faded, mirrored, []);
    }

    sealed record Batch(MeshPart[] Parts, bool Faded, bool Mirrored, List<MeshInstance> Instances)
    {
        public List<float> Depths { get; } = [];

        /// <summary>Where its copies lie among those sent for the frame.</summary>
        public int FirstCopy { get; set; }

        /// <summary>The depth of its nearest copy, once sorted.</summary>
        public float Nearest => Depths[0];

        /// <summary>
        /// The depth of its farthest copy, once sorted, by which solid batches go. Scenery strewn along a level then goes
        /// after the floor that hides most of it, its copies still nearest first.
        /// </summary>
        public float Farthest => Depths[^1];

        public void Clear()
        {
            Instances.Clear();
            Depths.Clear();
        }

        public void Sort() => CollectionsMarshal.AsSpan(Depths).Sort(CollectionsMarshal.AsSpan(Instances));
    }
}
