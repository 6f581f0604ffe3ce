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
    public List<MeshDraw> Meshes { get; private set; } = [];

    /// <summary>Shadows on the floor, under everything else that is translucent.</summary>
    public List<QuadDraw> Shadows { get; private set; } = [];
    public List<QuadDraw> Quads { get; private set; } = [];
    public List<RibbonDraw> Ribbons { get; private set; } = [];
    public List<RibbonPoint> RibbonPoints { get; private set; } = [];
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

    /// <summary>
    /// Makes this show what <paramref name="other"/> shows, as <see cref="CopyFrom"/> does, but takes the lists of its
    /// world in place of copying them, and leaves <paramref name="other"/> with this one's lists, emptied, to fill anew.
    /// </summary>
    public void TakeFrom(DrawList other)
    {
        Lighting = other.Lighting;
        HoldsStill = other.HoldsStill;
        (Meshes, other.Meshes) = (Swapped(other.Meshes, Meshes), Meshes);
        (Shadows, other.Shadows) = (Swapped(other.Shadows, Shadows), Shadows);
        (Quads, other.Quads) = (Swapped(other.Quads, Quads), Quads);
        (Ribbons, other.Ribbons) = (Swapped(other.Ribbons, Ribbons), Ribbons);
        (RibbonPoints, other.RibbonPoints) = (Swapped(other.RibbonPoints, RibbonPoints), RibbonPoints);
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

    // Empties the list that is handed over, and gives the one taken.
    static List<T> Swapped<T>(List<T> taken, List<T> handedOver)
    {
        handedOver.Clear();
        return taken;
    }

    static void Replace<T>(List<T> list, List<T> from)
    {
        list.Clear();
        list.AddRange(from);
    }
}
