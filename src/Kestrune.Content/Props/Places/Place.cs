namespace Kestrune.Content.Props.Places;

/// <summary>
/// What one look is made of. It only models the pieces; <see cref="PlaceSet"/> and <see cref="Obstacles"/> put them
/// together. Every piece stands on y = 0, and the camera sees its top and its -z side.
/// </summary>
public abstract class Place(int look)
{
    /// <summary>How far down foundations reach. Below it there is only fog.</summary>
    public const float FogDepth = 9;

    /// <summary>By look: 0 is the tutorial, 1 to 6 are the chapters.</summary>
    public static readonly IReadOnlyList<Place> All =
    [
        new Hive(),
        new Rooftops(),
        new Scrapyard(),
        new Depot(),
        new Sewers(),
        new Foundry(),
        new MachineCore(),
    ];

    public Color Floor { get; } = Palette.Chapters[look].Floor;
    public Color Fog { get; } = Palette.Chapters[look].Fog;
    public Color Accent { get; } = Palette.Chapters[look].Accent;

    public virtual Lighting Lighting =>
        new()
        {
            FogColor = Fog,
            FogBottom = -FogDepth,
            HazeStart = 48,
            HazeEnd = 100,
        };

    /// <summary>The rim, the bank and the surface of what stops feet but not bullets.</summary>
    public abstract (Color Rim, Color Bank, Color Surface) Water { get; }

    /// <summary>Paints the floor of a level.</summary>
    public abstract void Pave(Paving floor);

    /// <summary>What carries a level or a piece of scenery: from y = 0 down into the fog.</summary>
    public abstract MeshBuilder Foundation(double width, double depth);

    /// <summary>A stretch of the low wall round a level: 1 thick, and 3 long along x.</summary>
    public abstract MeshBuilder Parapet(Random dice);

    /// <summary>The wall behind the gates: 17 wide, about 3 high, from z = 0 to 1.</summary>
    public abstract MeshBuilder FarWall();

    /// <summary>The sight that closes the view behind the far wall: about 16 wide and 10 deep.</summary>
    public abstract MeshBuilder Showpiece();

    /// <summary>What stands about in the fog, each on a foundation about 5 by 5.</summary>
    public abstract MeshBuilder[] Scenery();

    /// <summary>What drifts through the air. Its area is set for it.</summary>
    public abstract ParticleSystem Weather();

    /// <summary>Cover that fills so many cells.</summary>
    public abstract MeshBuilder Wall(int width, int depth, Random dice);

    /// <summary>Round cover of one cell.</summary>
    public abstract MeshBuilder Post();

    /// <summary>Square cover of one cell.</summary>
    public abstract MeshBuilder Crate();

    /// <summary>Cover of two cells by two.</summary>
    public abstract MeshBuilder Landmark();

    /// <summary>Something small and flat that floats on the water.</summary>
    public abstract MeshBuilder Flotsam(Random dice);

    /// <summary>A foundation that carries what is added next.</summary>
    protected MeshBuilder Plot() => Foundation(4.8, 5);
}
