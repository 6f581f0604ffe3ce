using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Drawing;

/// <summary>
/// Sorts the world of a frame into what stands just as it stood in the frame before, which is drawn once into a picture
/// with its depth and kept, and what moves, which is drawn over that picture in each frame. Solid meshes are kept as
/// they are. What is blended is kept only where nothing that moves lies over or under it on the screen, so that the
/// frame comes out as if all of it were drawn together.
/// </summary>
sealed class StillWorld
{
    // Newly still parts wait this many frames at most to join the picture; meanwhile they are drawn with what moves.
    const int FramesBeforeJoining = 30;

    // Screen rectangles are widened by this many pixels, for the smoothing of edges.
    const float EdgePixels = 2;

    // Quads on the floor are lifted off it by less than this.
    const float FloorReach = 0.1f;

    // Corners nearer than this to the eye's plane may lie behind it.
    const float BehindEye = 0.01f;

    // A round quad's ink reaches no further than half its smaller side from its middle, and a turned square's no further
    // than its corners.
    const float RoundReach = 0.5f;
    const float SquareReach = 0.71f;

    readonly HashSet<MeshDraw> lastMeshes = [];
    readonly HashSet<QuadDraw> lastQuads = [];
    readonly HashSet<MeshDraw> keptMeshes = [];
    readonly HashSet<QuadDraw> keptQuads = [];
    readonly HashSet<MeshDraw> stillMeshes = [];
    readonly HashSet<QuadDraw> stillQuads = [];
    readonly List<Drawn> moving = [];
    readonly List<Candidate> candidates = [];
    ViewKey? lastView;
    ViewKey? keptView;
    int keptAge;

    /// <summary>What the picture holds, once <see cref="Sort"/> has run: to be drawn into it when it <see cref="Redraws"/>.</summary>
    public DrawList Kept { get; } = new();

    /// <summary>What is drawn over the picture in this frame.</summary>
    public DrawList Moving { get; } = new();

    /// <summary>Whether the picture has to be drawn anew from <see cref="Kept"/> in this frame.</summary>
    public bool Redraws { get; private set; }

    /// <summary>Whether the picture holds nothing, once <see cref="Sort"/> has run, when the world is best drawn whole.</summary>
    public bool HoldsNothing => keptMeshes.Count + keptQuads.Count == 0;

    /// <summary>
    /// Sorts <paramref name="list"/> as seen from <paramref name="view"/>, in a window of that size. <paramref name="isSolid"/> tells the meshes
    /// that are drawn without blending, which alone may be kept with their depth.
    /// </summary>
    public void Sort(DrawList list, in Viewpoint view, (int Width, int Height) window, Func<MeshDraw, bool> isSolid)
    {
        var key = new ViewKey(view.Matrix, view.Pixels, window, view.Layers, list.Lighting);
        bool steady = lastView == key;
        FindStill(list, view, steady, isSolid);
        Remember(list, key);

        // The picture is drawn anew when what it holds has moved, or when parts that stood still for a while wait to join it.
        bool holds = keptView == key && keptMeshes.IsSubsetOf(stillMeshes) && keptQuads.IsSubsetOf(stillQuads);
        bool joins = stillMeshes.Count + stillQuads.Count > keptMeshes.Count + keptQuads.Count;
        Redraws = !holds || (joins && (++keptAge >= FramesBeforeJoining || keptMeshes.Count + keptQuads.Count == 0));
        if (Redraws)
        {
            (keptView, keptAge) = (key, 0);
            Replace(keptMeshes, stillMeshes);
            Replace(keptQuads, stillQuads);
        }
        Split(list);
    }

    // Still are the solid meshes that stood so in the last frame, and the quads that did, unless something that moves
    // is drawn before one where it overlaps it on the screen, as their blending would then come out otherwise. Additive
    // quads add up alike in any order. Floors' quads lie under what stands on them, and are kept under moving meshes.
    void FindStill(DrawList list, in Viewpoint view, bool steady, Func<MeshDraw, bool> isSolid)
    {
        stillMeshes.Clear();
        stillQuads.Clear();
        moving.Clear();
        candidates.Clear();
        int meshesOrder = list.Shadows.Count + list.Quads.Count;
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Meshes))
        {
            if (steady && lastMeshes.Contains(draw) && isSolid(draw))
                stillMeshes.Add(draw);
            else if (view.Layers.Contains(draw.Layer))
                AddMoving(new(ScreenBox.Of(draw, view), meshesOrder, Additive: false), view);
        }
        foreach (var ribbon in list.Ribbons)
        foreach (
            ref readonly var point in CollectionsMarshal
                .AsSpan(list.RibbonPoints)
                .Slice(ribbon.FirstPoint, ribbon.PointCount)
        )
            AddMoving(new(ScreenBox.Around(point.Position, point.Width, view), meshesOrder, ribbon.Additive), view);

        for (int index = 0; index < list.Shadows.Count; index++)
            Sort(list.Shadows[index], index, view, steady);
        for (int index = 0; index < list.Quads.Count; index++)
        {
            var quad = list.Quads[index];
            Sort(quad, list.Shadows.Count + index + (quad.Normal == Vector3.Up ? 0 : meshesOrder + 1), view, steady);
        }

        // A quad let go may come before others that are still, which then go with it; a handful of rounds settles it.
        for (int checkedUpTo = 0; checkedUpTo < moving.Count && candidates.Count > 0; )
        {
            var (from, upTo) = (checkedUpTo, moving.Count);
            checkedUpTo = upTo;
            candidates.RemoveAll(candidate =>
            {
                for (int index = from; index < upTo; index++)
                    if (candidate.IsAfter(moving[index]))
                    {
                        moving.Add(candidate.Drawn);
                        return true;
                    }
                return false;
            });
        }
        foreach (var candidate in candidates)
            stillQuads.Add(candidate.Quad);
    }

    void Sort(in QuadDraw quad, int order, in Viewpoint view, bool steady)
    {
        var drawn = new Drawn(ScreenBox.Of(quad, view), order, quad.Additive);
        if (steady && lastQuads.Contains(quad))
            candidates.Add(new(quad, drawn));
        else
            AddMoving(drawn, view);
    }

    // What lies wholly outside the picture overlaps nothing in it.
    void AddMoving(Drawn drawn, in Viewpoint view)
    {
        if (drawn.Box.Overlaps(new(Vector2.Zero, new(view.Pixels.Width, view.Pixels.Height))))
            moving.Add(drawn);
    }

    /// <summary>Where something is drawn on the screen, and when among the blended parts of the world.</summary>
    readonly record struct Drawn(ScreenBox Box, int Order, bool Additive);

    readonly record struct Candidate(QuadDraw Quad, Drawn Drawn)
    {
        public bool IsAfter(in Drawn other) =>
            other.Order < Drawn.Order && !(other.Additive && Drawn.Additive) && other.Box.Overlaps(Drawn.Box);
    }

    void Remember(DrawList list, ViewKey key)
    {
        lastView = key;
        lastMeshes.Clear();
        lastMeshes.UnionWith(list.Meshes);
        lastQuads.Clear();
        lastQuads.UnionWith(list.Shadows);
        lastQuads.UnionWith(list.Quads);
    }

    // Both keep the order of the frame's own lists, which blending needs.
    void Split(DrawList list)
    {
        Kept.Lighting = Moving.Lighting = list.Lighting;
        Kept.Meshes.Clear();
        Moving.Meshes.Clear();
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Meshes))
            (keptMeshes.Contains(draw) ? Kept : Moving).Meshes.Add(draw);
        Split(list.Shadows, Kept.Shadows, Moving.Shadows);
        Split(list.Quads, Kept.Quads, Moving.Quads);
        Moving.Ribbons.Clear();
        Moving.Ribbons.AddRange(list.Ribbons);
        Moving.RibbonPoints.Clear();
        Moving.RibbonPoints.AddRange(list.RibbonPoints);
    }

    void Split(List<QuadDraw> quads, List<QuadDraw> kept, List<QuadDraw> moved)
    {
        kept.Clear();
        moved.Clear();
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
            (keptQuads.Contains(quad) ? kept : moved).Add(quad);
    }

    static void Replace<T>(HashSet<T> set, HashSet<T> from)
    {
        set.Clear();
        set.UnionWith(from);
    }

    readonly record struct ViewKey(
        Matrix4x4 Matrix,
        PixelRect Pixels,
        (int Width, int Height) Window,
        LayerMask Layers,
        Lighting Lighting
    );

    /// <summary>Where something may cover the window, in pixels, or all of it when it reaches behind the eye.</summary>
    internal readonly record struct ScreenBox(Vector2 Min, Vector2 Max)
    {
        static readonly ScreenBox Everywhere = new(new(float.MinValue), new(float.MaxValue));

        public bool Overlaps(ScreenBox other) =>
            Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, Max);

        public static ScreenBox Of(in MeshDraw draw, in Viewpoint view)
        {
            var (world, extents) = (draw.World, draw.Mesh.Bounds.Extents);
            var reach =
                Vector4.Abs(world.X) * extents.X + Vector4.Abs(world.Y) * extents.Y + Vector4.Abs(world.Z) * extents.Z;
            var center = Vector3.Transform(draw.Mesh.Bounds.Center, world);
            return Spanning(center, new(reach.X, reach.Y, reach.Z), view);
        }

        public static ScreenBox Of(in QuadDraw quad, in Viewpoint view)
        {
            bool round = quad.Sprite is null && quad.Shape is not QuadShape.Square;
            float reach = (round ? RoundReach : SquareReach) * MathF.Max(quad.Size.X, quad.Size.Y);
            return quad.Normal == Vector3.Up
                ? Spanning(quad.Center, new(reach, FloorReach, reach), view)
                : Spanning(quad.Center, new(reach), view);
        }

        public static ScreenBox Around(Vector3 center, float size, in Viewpoint view) =>
            Spanning(center, new(size / 2), view);

        static ScreenBox Spanning(Vector3 center, Vector3 half, in Viewpoint view)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int corner = 0; corner < 8; corner++)
            {
                var point = center + half * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - half;
                var clip = Vector4.Transform(new Vector4(point, 1), view.Matrix);
                if (clip.W <= BehindEye)
                    return Everywhere;
                var pixel =
                    (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One)
                    / 2
                    * new Vector2(view.Pixels.Width, view.Pixels.Height);
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
            return new(min - new Vector2(EdgePixels), max + new Vector2(EdgePixels));
        }
    }
}
