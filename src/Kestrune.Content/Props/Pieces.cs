namespace Kestrune.Content.Props;

/// <summary>The small objects that props are put together from.</summary>
public static class Pieces
{
    static readonly AnimatorController Bobbing = new() { { "bob", new Clip(1.1f, loops: true).Hop("", 0.3f) } };

    public static GameObject Shown(string name, Mesh mesh) => new(name) { new MeshRenderer(mesh) };

    public static GameObject Solid(Xyz at, Xyz size, int layer = LayerManager.Default) =>
        new GameObject("Solid")
        {
            new BoxCollider { Center = at, Size = size },
        }.OnLayer(layer);

    /// <summary>A trigger that only the hero sets off.</summary>
    public static BoxCollider Zone(Xyz at, Xyz size) =>
        new()
        {
            IsTrigger = true,
            Center = at,
            Size = size,
            SensedLayers = LayerManager.Player,
        };

    /// <summary>
    /// The volume of a round stand that is used where the hero stands, and carries nobody: it reaches as far round the
    /// disc that <paramref name="drawn"/> covers as the hero's ring reaches past his body, so that it answers as soon as
    /// the ring drawn round his feet meets the stand.
    /// </summary>
    public static SphereCollider StandFootprint(Mesh drawn)
    {
        var (low, high) = (drawn.Bounds.Min, drawn.Bounds.Max);
        return new()
        {
            IsTrigger = true,
            Center = new((low.X + high.X) / 2, 1, (low.Z + high.Z) / 2),
            Radius = (high.X - low.X) / 2 + Hero.RingBeyondBody,
            SensedLayers = LayerManager.Player,
        };
    }

    /// <summary>
    /// The volume of something that is entered or used: a trigger that only the hero sets off, over all the ground that
    /// <paramref name="drawn"/> covers, so that it answers wherever the hero's feet stand on what is drawn.
    /// </summary>
    public static BoxCollider Footprint(Mesh drawn, double height = 2)
    {
        var (low, high) = (drawn.Bounds.Min, drawn.Bounds.Max);
        return Zone(((low.X + high.X) / 2, height / 2, (low.Z + high.Z) / 2), (high.X - low.X, height, high.Z - low.Z));
    }

    /// <summary>
    /// The volume of a way in: the <see cref="Footprint"/> of its floor, reaching past the floor as far as the ring drawn
    /// round the hero's feet reaches past his body, so that it takes him in as soon as that ring meets the floor. A way
    /// in between walls is entered by its front, towards -z, alone: it then reaches that far past the face of that
    /// front, across its whole width. Its corners reach further than a round ring would, so what it lets in checks the
    /// ring itself there.
    /// </summary>
    public static BoxCollider WayIn(Mesh drawn, (double Width, double Face)? front = null)
    {
        var (low, high) = (drawn.Bounds.Min, drawn.Bounds.Max);
        double ring = Hero.RingBeyondBody;
        var (left, right, near, far) = front is var (width, face)
            ? ((low.X + high.X - width) / 2, (low.X + high.X + width) / 2, Math.Min(low.Z, face) - ring, high.Z)
            : (low.X - ring, high.X + ring, low.Z - ring, high.Z + ring);
        return Zone(((left + right) / 2, 1, (near + far) / 2), (right - left, 2, far - near));
    }

    public static GameObject Symbol(string icon, float size) =>
        new(icon) { new SpriteRenderer(Icon.Named(icon), size) };

    /// <summary>A few words on a dark plate, shown to a hero who is within <paramref name="reach"/>.</summary>
    public static GameObject Plate(string term, float size = 0.52f, float reach = float.PositiveInfinity) =>
        new(term)
        {
            new WorldLabel(term)
            {
                Size = size,
                Plate = Style.Backdrop.WithAlpha(0.82f),
                GivesWay = true,
            },
            FadingLabels.Within(reach),
        };

    /// <summary>A pool of light on the ground.</summary>
    public static GameObject Light(Color color, float size) =>
        new("Light")
        {
            new SpriteRenderer(QuadShape.Glow, size, color) { Additive = true, Facing = QuadFacing.Ground },
        };

    /// <summary>Makes a mark hop on the spot, so that it catches the eye.</summary>
    public static GameObject Hopping(GameObject mark) => new(mark.Name) { mark.With(new Animator(Bobbing)) };
}
