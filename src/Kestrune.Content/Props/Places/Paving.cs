namespace Kestrune.Content.Props.Places;

/// <summary>Paints a level's floor, coat over coat. The same depth always gives the same floor.</summary>
public sealed class Paving(float depth)
{
    public const double HalfWidth = 7.5;

    /// <summary>The depth of the strip on which the gates stand.</summary>
    const double ApronDepth = 3.4;
    const double CoatThickness = 0.0012;

    double height;

    public MeshBuilder Mesh { get; } = new();
    public Random Dice { get; } = new((int)depth);
    public double Depth => depth;

    /// <summary>The first coat: a chequer of two close tones, every other row shifted by a share of a tile.</summary>
    public Paving Tiles(Color tone, Color otherTone, double width, double length, double shift = 0)
    {
        for (int row = 0; row * length < depth; row++)
        {
            var (near, far) = (row * length, Math.Min(depth, (row + 1) * length));
            double start = -HalfWidth - row % 2 * shift * width;
            for (int column = 0; start + column * width < HalfWidth; column++)
            {
                double left = Math.Max(-HalfWidth, start + column * width);
                double right = Math.Min(HalfWidth, start + (column + 1) * width);
                float blend = shift == 0 ? (row + column) % 2 * 0.7f + Dice.Range(0, 0.3f) : Dice.NextSingle();
                Rectangle(Color.Lerp(tone, otherTone, blend), left, near, right, far);
            }
        }
        return NextCoat();
    }

    /// <summary>The joints between tiles of that size.</summary>
    public Paving Joints(Color color, double width, double length, double thickness = 0.06)
    {
        for (double x = width - HalfWidth; x < HalfWidth - 0.1; x += width)
            Mesh.Tile(color, (x, height, depth / 2), thickness, depth);
        for (double z = length; z < depth; z += length)
            Mesh.Tile(color, (0, height, z), 2 * HalfWidth, thickness);
        return NextCoat();
    }

    /// <summary>A stud in each corner of square plates.</summary>
    public Paving Rivets(Color color, double plate)
    {
        const double Inset = 0.25;
        for (double z = 0; z + plate <= depth; z += plate)
            Mesh.Tile(color, (Inset - plate / 2, height, z + Inset), .12, .12)
                .Mirror()
                .Repeat(2, (0, 0, plate - 2 * Inset))
                .Across(2 * HalfWidth, plate);
        return NextCoat();
    }

    /// <summary>The strip under the gates, with a dashed line before it.</summary>
    public Paving Apron(Color color, Color dashes)
    {
        double edge = depth - ApronDepth;
        for (int i = 0; i < 10; i++)
        {
            double left = i * 1.5 - HalfWidth;
            Rectangle(color.Darker(i % 2 * 0.04f), left, edge - 0.6, left + 1.5, depth);
        }
        NextCoat();
        Mesh.Sheet(dashes, (0, 0, 0), (.25, 0, .28), (.75, 0, .28), (.5, 0, 0))
            .Move((-7.35, height, edge - 0.45))
            .Repeat(15, (1, 0, 0));
        return NextCoat();
    }

    /// <summary>A painted circle in the middle of the room.</summary>
    public Paving Ring(Color color, double radius, double thickness, int sides = 24)
    {
        Mesh.Add(Details.FlatRing(color, radius, thickness, sides), (0, height, (depth - ApronDepth) / 2 + 1.5));
        return NextCoat();
    }

    /// <summary>Ragged patches that creep in from the walls.</summary>
    public Paving WornEdges(Color color, double reach)
    {
        foreach (int side in (int[])[-1, 1])
            for (double z = 1; z < depth - 1; z += Dice.Range(0.9f, 2.2f))
                Mesh.Add(Patch(color, reach), (side * (HalfWidth - 0.1), height, z));
        for (double x = 1 - HalfWidth; x < HalfWidth - 1; x += Dice.Range(1.2f, 2.6f))
            Mesh.Add(Patch(color, reach * 0.8), (x, height, 0.1));
        return NextCoat();
    }

    /// <summary>Each stain is a few blots that run together.</summary>
    public Paving Stains(Color color, double radius, int count) =>
        Scatter(
            count,
            () =>
                Patch(color, radius * .8)
                    .Add(Patch(color, radius * .6), (radius * .6, 0, radius * .15))
                    .Add(Patch(color, radius * .45), (-radius * .55, 0, radius * .3))
                    .Add(Patch(color, radius * .16), (radius * .2, 0, -radius * .85))
        );

    /// <summary>Strews so many things, each turned its own way, over every ten rows.</summary>
    public Paving Scatter(int count, Func<MeshBuilder> thing, bool turned = true)
    {
        for (int i = 0; i < count * depth / 10; i++)
            Mesh.Add(thing(), (Dice.Range(-6.2f, 6.2f), height, Dice.Range(1, depth - (float)ApronDepth - 1.5f)))
                .Turn(0, turned ? Dice.Range(0, 360) : 0);
        return NextCoat();
    }

    /// <summary>Strews things along the side walls, out of the fight's way.</summary>
    public Paving Verge(int count, Func<MeshBuilder> thing)
    {
        for (int i = 0; i < count * depth / 10; i++)
            Mesh.Add(thing(), ((i % 2 * 2 - 1) * Dice.Range(6.5f, 7.3f), height, Dice.Range(0.5f, depth - 0.5f)))
                .Turn(0, Dice.Range(0, 360));
        return NextCoat();
    }

    /// <summary>A pair of lines down the length of the room.</summary>
    public Paving Lanes(Color color, double x, double width, double glow = 0)
    {
        double length = depth - ApronDepth - 0.6;
        Mesh.Tile(color, (x, height, length / 2), width, length).Glow(glow).Mirror();
        return NextCoat();
    }

    MeshBuilder Patch(Color color, double radius) => Details.Patch(color, radius * Dice.Range(0.55f, 1), Dice);

    void Rectangle(Color color, double left, double near, double right, double far) =>
        Mesh.Sheet(color, (left, height, near), (left, height, far), (right, height, far), (right, height, near));

    Paving NextCoat()
    {
        height += CoatThickness;
        return this;
    }
}
