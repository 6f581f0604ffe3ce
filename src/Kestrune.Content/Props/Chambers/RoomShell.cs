namespace Kestrune.Content.Props.Chambers;

/// <summary>What every event room stands on: a walled slab under an air of its own, from z = 0 to <see cref="Depth"/>.</summary>
public static class RoomShell
{
    public const int Width = 15;
    public const int Depth = 21;

    /// <summary>Where a room's start elevator lands.</summary>
    public static readonly Vector3 Landing = new(0, 0, 2.5f);

    /// <summary>
    /// A hidden room. Its scenery is modelled at the first visit. The camera follows the hero up the room for
    /// <paramref name="followed"/> units; a room whose way out is its way in keeps that in view by following less.
    /// </summary>
    public static GameObject Build(
        string name,
        Lazy<Mesh> scenery,
        Color fog,
        ParticleSystem weather,
        float z = 0,
        float followed = 4
    )
    {
        weather.Area = new(Width, 1, Depth + 6);
        return new GameObject(name)
        {
            new GameObject("Scenery")
            {
                new MeshRenderer { FogColor = fog },
                new ModelledLate(scenery),
            },
            new GameObject("Weather") { weather }.At(0, 1, Depth / 2f),
            new Atmosphere(fog),
            new Framing(nearEdge: z, farEdge: z + Depth + followed),
            Pieces.Solid((0, -1, Depth / 2.0), (Width + 2, 2, Depth + 2)),
            Pieces.Solid((-8.5, 2, Depth / 2.0), (2, 4, Depth + 4)),
            Pieces.Solid((8.5, 2, Depth / 2.0), (2, 4, Depth + 4)),
            Pieces.Solid((0, 2, -1), (Width + 2, 4, 2)),
            Pieces.Solid((0, 2, Depth + 1), (Width + 2, 4, 2)),
        }
            .At(0, 0, z)
            .Hidden();
    }

    /// <summary>A chequered floor inside a low wall, on a foundation that reaches into the fog.</summary>
    public static MeshBuilder Slab(Color light, Color dark, Color wall, Color trim)
    {
        const double Tile = 1.5;
        var slab = new MeshBuilder().Box(wall.Darker(0.3f), (0, -4.55, Depth / 2.0), (Width + 2, 9, Depth + 2));
        for (int row = 0; row < Depth / Tile; row++)
        for (int column = 0; column < Width / Tile; column++)
            slab.Tile(
                (row + column) % 2 == 0 ? light : dark,
                ((column + .5) * Tile - Width / 2.0, 0, (row + .5) * Tile),
                Tile,
                Tile
            );
        return slab.Block(wall, (8, .3, Depth / 2.0), (1, .7, Depth + 2))
            .Mirror()
            .Box(trim, (8, .66, Depth / 2.0), (.3, .06, Depth + 1.2))
            .Glow(.4)
            .Mirror()
            .Block(wall, (0, .3, -.5), (Width, .7, 1))
            .Repeat(2, (0, 0, Depth + 1))
            .Box(trim, (0, .66, -.5), (Width + 1, .06, .3))
            .Glow(.4)
            .Repeat(2, (0, 0, Depth + 1));
    }

    /// <summary>Glowing specks that rise through a room.</summary>
    public static ParticleSystem Motes(Color color, float speed) =>
        new()
        {
            Rate = 14,
            Life = (2, 4),
            Speed = (speed / 2, speed),
            Spread = 25,
            Size = (0.12f, 0.3f),
            FadeIn = 0.3f,
            Color = color,
        };

    sealed class ModelledLate(Lazy<Mesh> mesh) : Component
    {
        protected override void OnCreate() => Require<MeshRenderer>().Mesh = mesh.Value;
    }
}
