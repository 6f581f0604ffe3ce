using System.Runtime.InteropServices;

namespace Kestrune.Engine.Rendering;

public readonly record struct MeshDraw(
    Mesh Mesh,
    Matrix4x4 World,
    int Layer,
    Color Tint,
    Color Flash,
    Color? FogColor,
    float Rim
);

/// <summary>All that one frame shows, as plain data for the host to draw.</summary>
public sealed class DrawList
{
    public Lighting Lighting { get; set; } = Lighting.Default;

    /// <summary>
    /// Whether what stands still in the world may be drawn once into a picture that is kept, and what moves over it,
    /// for scenery where most stands still for long.
    /// </summary>
    public bool HoldsStill { get; set; }
    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Shadows on the floor, under everything else that is translucent.</summary>
    public List<QuadDraw> Shadows { get; } = [];
    public List<QuadDraw> Quads { get; } = [];
    public List<RibbonDraw> Ribbons { get; } = [];
    public List<RibbonPoint> RibbonPoints { get; } = [];
    public CanvasList Canvas { get; } = new();

    /// <summary>
    /// Whether the two show the same. Meshes, sprites and cameras count as the same when they are the same objects, so
    /// a host that draws what a camera sees must compare where it stands by itself.
    /// </summary>
    public bool Matches(DrawList other) =>
        Lighting == other.Lighting
        && HoldsStill == other.HoldsStill
        && Same(Meshes, other.Meshes)
        && Same(Shadows, other.Shadows)
        && Same(Quads, other.Quads)
        && Same(Ribbons, other.Ribbons)
        && Same(RibbonPoints, other.RibbonPoints)
        && Canvas.Matches(other.Canvas);

    /// <summary>Makes this a copy of <paramref name="other"/>, with texts of its own, whose buffers may be reused.</summary>
    public void CopyFrom(DrawList other)
    {
        Lighting = other.Lighting;
        HoldsStill = other.HoldsStill;
        Replace(Meshes, other.Meshes);
        Replace(Shadows, other.Shadows);
        Replace(Quads, other.Quads);
        Replace(Ribbons, other.Ribbons);
        Replace(RibbonPoints, other.RibbonPoints);
        Canvas.CopyFrom(other.Canvas);
    }

    internal void Clear()
    {
        Lighting = Lighting.Default;
        HoldsStill = false;
        Meshes.Clear();
        Shadows.Clear();
        Quads.Clear();
        Ribbons.Clear();
        RibbonPoints.Clear();
        Canvas.Clear();
    }

    static bool Same<T>(List<T> one, List<T> other)
        where T : IEquatable<T> => CollectionsMarshal.AsSpan(one).SequenceEqual(CollectionsMarshal.AsSpan(other));

    static void Replace<T>(List<T> list, List<T> from)
    {
        list.Clear();
        list.AddRange(from);
    }
}
