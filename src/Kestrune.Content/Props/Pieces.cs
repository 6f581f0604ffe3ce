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
