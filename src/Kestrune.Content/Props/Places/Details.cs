using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Places;

/// <summary>Small pieces that several places share.</summary>
public static class Details
{
    // A shaft's top lies this far under y = 0, where the floor or a cap lies over it.
    const double ShaftTop = 0.02;

    /// <summary>A box given by its foot rather than its centre.</summary>
    public static MeshBuilder Stand(this MeshBuilder mesh, Color color, Xyz foot, Xyz size, double bevel = 0) =>
        mesh.Box(color, foot.Vector + Vector3.Up * size.Vector.Y / 2, size, bevel);

    /// <summary>A rectangle that faces the camera's side: a window, a plate, a stripe.</summary>
    public static MeshBuilder Pane(this MeshBuilder mesh, Color color, Xyz at, double width, double height) =>
        mesh.Tile(color, at, width, height).Turn(-90);

    /// <summary>
    /// A plain shaft from y = 0 down into the fog. It is open at the top, where every foundation lays a wider cap: a top
    /// of its own would lie level with the cap's, and the two would flicker through each other.
    /// </summary>
    public static MeshBuilder Shaft(Color color, double width, double depth) =>
        new MeshBuilder()
            .Box(color, (0, -Place.FogDepth / 2 - ShaftTop, 0), (width, Place.FogDepth, depth))
            .Without((-width / 2, -ShaftTop, -depth / 2), (width / 2, -ShaftTop, depth / 2));

    /// <summary>Repeats the last shape, modelled at x = 0, evenly over a width.</summary>
    public static MeshBuilder Across(this MeshBuilder mesh, double width, double spacing)
    {
        int count = Math.Max(1, (int)Math.Round(width / spacing));
        double step = width / count;
        return mesh.Move(((step - width) / 2, 0, 0)).Repeat(count, (step, 0, 0));
    }

    /// <summary>Puts something on every cell of a piece of cover, at a height.</summary>
    public static MeshBuilder OnEachCell(this MeshBuilder mesh, int width, int depth, double y, Func<MeshBuilder> thing)
    {
        for (int x = 0; x < width; x++)
        for (int z = 0; z < depth; z++)
            mesh.Add(thing(), (x - (width - 1) / 2.0, y, z - (depth - 1) / 2.0));
        return mesh;
    }

    /// <summary>Specks of light that rise.</summary>
    public static ParticleSystem Motes(Color color, float rate, float rise) =>
        new()
        {
            Rate = rate,
            Life = 4,
            Speed = (rise, 2 * rise),
            Spread = 40,
            Size = (0.15f, 0.3f),
            FadeIn = 0.25f,
            Color = color,
            Additive = true,
        };

    /// <summary>A flat, uneven blot.</summary>
    public static MeshBuilder Patch(Color color, double radius, Random dice) =>
        new MeshBuilder().Sheet(
            color,
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(i =>
                        (Xyz)(Vector3.FromYaw(45 * i + dice.Range(-14f, 14f)) * (float)radius * dice.Range(0.82f, 1))
                    ),
            ]
        );

    public static MeshBuilder FlatRing(Color color, double radius, double thickness, int sides)
    {
        var (from, to) = (Vector3.FromYaw(-180f / sides), Vector3.FromYaw(180f / sides));
        var (outer, inner) = ((float)radius, (float)(radius - thickness));
        return new MeshBuilder().Sheet(color, from * inner, from * outer, to * outer, to * inner).Around(sides);
    }

    public static MeshBuilder Crack(Color color) =>
        new MeshBuilder()
            .Sheet(color, (-.7, 0, -.1), (-.1, 0, .16), (-.1, 0, .06))
            .Sheet(color, (-.1, 0, .06), (-.1, 0, .16), (.3, 0, -.06), (.25, 0, -.13))
            .Sheet(color, (.25, 0, -.13), (.3, 0, -.06), (.8, 0, .1))
            .Sheet(color, (-.15, 0, .1), (.05, 0, .6), (-.05, 0, .1));

    /// <summary>A drain or a vent, flush with the floor.</summary>
    public static MeshBuilder Grate(Color frame, Color slots, double glow = 0) =>
        new MeshBuilder().Tile(frame, 0, 1.1, .8).Tile(slots, (0, .004, 0), .1, .58).Glow(glow).Across(.95, .19);

    public static MeshBuilder Tuft(Color color) =>
        new MeshBuilder().Spike(color, (.04, 0, 0), (.2, .36, 0), .07, 3).Around(3);

    public static MeshBuilder Rock(this MeshBuilder mesh, Color color, Xyz at, Xyz size) =>
        mesh.Ball(color, at, size, 6).Rough(size.Vector.Y * 0.08);

    public static MeshBuilder Drum(Color color, Color lid) =>
        new MeshBuilder()
            .Cylinder(color, (0, .6, 0), .52, 1.2)
            .Cylinder(color.Darker(0.25f), (0, .35, 0), .56, .1)
            .Repeat(2, (0, .5, 0))
            .Cylinder(lid, (0, 1.2, 0), .42, .04);

    public static MeshBuilder Chest(Color boards, Color frame) =>
        new MeshBuilder()
            .Stand(frame, 0, (1.08, 1.05, 1.08), .06)
            .Tile(boards, (0, 1.06, 0), .24, .8)
            .Across(.84, .28)
            .Pane(boards, (0, .52, -.55), .8, .76)
            .Pane(frame, (0, .52, -.56), 1.05, .14)
            .Turn(0, 0, 43);

    /// <summary>A freight container that lies along x.</summary>
    public static MeshBuilder Container(Color paint, double length) =>
        new MeshBuilder()
            .Stand(paint, 0, (length, 1.8, 1.9))
            .Stand(paint.Darker(0.2f), (0, .1, 0), (.14, 1.74, 2))
            .Across(length, .5);

    /// <summary>A bulb on a pole.</summary>
    public static MeshBuilder Lamp(Color light, double height) =>
        new MeshBuilder()
            .Rod(Slate, 0, (0, height, 0), .07, sides: 4)
            .Crystal(light, (0, height + .15, 0), (.5, .55, .5), 6)
            .Glow();

    /// <summary>An open steel tower that narrows towards its top.</summary>
    public static MeshBuilder Lattice(Color color, double width, double height)
    {
        var mast = new MeshBuilder();
        int storeys = (int)Math.Ceiling(height / 1.5);
        double Half(int storey) => width / 2 * (1 - 0.55 * storey / storeys);
        mast.Rod(color, (Half(0), 0, Half(0)), (Half(storeys), height, Half(storeys)), .09, sides: 3).Around(4);
        for (int i = 0; i < storeys; i++)
        {
            var (low, high) = (height * i / storeys, height * (i + 1) / storeys);
            mast.Rod(color, (-Half(i), low, Half(i)), (Half(i + 1), high, Half(i + 1)), .06, sides: 3).Around(4);
        }
        return mast;
    }
}
