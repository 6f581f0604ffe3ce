/*
 * Builds the intro island as one long MeshBuilder chain. Build starts from the ground, adds parts
 * made by the private methods, each modelled about its own origin, and then sets stones, plants
 * and hanging strands straight into the chain. Turn, Scale, Repeat, Around, Mirror, Fade and Glow
 * work on what was added just before them, so the order of calls shapes the result and nothing may
 * be slipped between a part and its modifiers.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Islands;

/// <summary>The intro's small island: an elevator that climbs out of sight, and a camp at its foot.</summary>
public static class LandingModel
{
    public static readonly Vector3 ElevatorAt = new(0.4f, 0, 1.3f);
    /// <summary>
    /// The centre of the glowing ball, not the foot of the post. Lamp hangs the ball 0.5 along x
    /// from its post, so Build moves the foot to x = -2.85 and y = 0, which brings the ball back to
    /// this point.
    /// </summary>
    public static readonly Vector3 LampAt = new(-2.35f, 2.15f, -1.5f);
    public static readonly Vector3 FireAt = new(2.2f, 0.2f, -1.6f);

    /// <summary>
    /// Shared by the legs, wheel and cables of Elevator, so they rise or sink together.
    /// </summary>
    const double TowerHeight = 5.2;

    /// <summary>
    /// The second crate stands at y = 0.7, the full height of the first, and only it is shrunk by
    /// the Scale that follows. Repeat counts the first copy: three stones lie at x = 0.25, 0.05 and
    /// -0.15.
    /// </summary>
    public static MeshBuilder Build()
    {
        var grass = Chapters[1].Floor;
        return IslandModels
            .Ground(grass, Color.Hex(0x8A7590), radius: 4.4)
            .Add(Elevator(), ElevatorAt)
            .Add(IslandModels.Tree(Color.Hex(0x4E9A6A)), (-2.5, 0, 1.4))
            .Scale(1.45)
            .Add(Tent(), (2.75, 0, 0.7))
            .Turn(0, 25)
            .Add(Lamp(), LampAt with { X = LampAt.X - 0.5f, Y = 0 })
            .Add(Campfire(), FireAt with { Y = 0 })
            .Add(Crate(), (-1.9, 0, -0.5))
            .Turn(0, 20)
            .Add(Crate(), (-1.85, 0.7, -0.45))
            .Turn(0, -15)
            .Scale(0.7)
            .Cylinder(Cream, (0.25, 0.02, -0.9), 0.42, 0.08, 6)
            .Repeat(3, (-0.2, 0, -1))
            .Ball(Moss, (-1.6, 0.1, -3), (0.9, 0.6, 0.7), 6)
            .Ball(Rose, (-1.75, 0.4, -3.15), 0.14, 4)
            .Repeat(3, (0.18, -0.02, 0))
            .Spike(grass.Darker(0.15f), (1.1, 0, -3.1), (1.2, 0.35, -3.1), 0.08, 3)
            .Around(11)
            .Rod(Moss, (-1.7, -0.2, -3.8), (-1.65, -1.7, -3.75), 0.14, 0.03)
            .Repeat(3, (1.6, 0.12, 0));
    }

    /// <summary>
    /// Parts overlap to leave no gaps: the walls span y = 0.2 to 2.8, while the base ends at 0.27
    /// and the roof starts at 2.65.
    /// </summary>
    static MeshBuilder Elevator() =>
        new MeshBuilder()
            .Block(Slate, (0, 0.12, 0), (2.9, 0.3, 2.7))
            .Box(Sun, (-1, 0.15, -1.36), (0.22, 0.16, 0.04))
            .Repeat(6, (0.4, 0, 0))
            .Box(Ice, (0, 1.45, 0.7), (1.9, 2.4, 0.1))
            .Fade(Teal)
            .Glow()
            .Cylinder(Cyan, (0, 0.27, -0.1), 0.8, 0.06, 10)
            .Glow()
            .Block(White, (1.05, 1.5, 0), (0.35, 2.6, 1.9))
            .Mirror()
            .Box(Cyan, (1.05, 1.5, -0.96), (0.08, 1.7, 0.04))
            .Mirror()
            .Glow()
            .Block(Teal, (0, 2.95, 0), (2.7, 0.6, 2.2))
            .Prism(Sun, (0, 2.8, -1.12), 0.06, (-0.26, 0), (0.26, 0), (0, 0.32))
            .Glow()
            .Rod(Rust, (0.95, 3.1, 0.7), (0.4, TowerHeight, 0), 0.1, sides: 4)
            .Mirror()
            .Rod(Rust, (0.95, 3.1, -0.7), (0.4, TowerHeight, 0), 0.1, sides: 4)
            .Mirror()
            .Rod(Rust, (0.9, 3.3, -0.65), (-0.65, 4.2, -0.35), 0.06, sides: 4)
            .Mirror()
            .Torus(Gold, (0, TowerHeight, -0.15), 0.7, 0.2)
            .Turn(90)
            .Star(Slate, (0, TowerHeight, -0.15), 0.68, 0.14, 0.12, 6)
            .Rod(Slate, (0.72, 3.2, -0.15), (0.72, TowerHeight, -0.15), 0.035, sides: 4)
            .Mirror();

    static MeshBuilder Tent() =>
        new MeshBuilder()
            .Prism(Amber, 0, 1.7, (-0.9, 0), (0.9, 0), (0, 1.45))
            .Prism(Sun, (0, 0, -0.85), 0.04, (-0.4, 0), (0.4, 0), (0, 0.95))
            .Glow(0.8)
            .Rod(Wood, (0, 1.4, -1), (0, 1.4, 1), 0.06);

    static MeshBuilder Lamp() =>
        new MeshBuilder()
            .Rod(Slate, 0, (0, 2.6, 0), 0.09, 0.06)
            .Box(Slate, (0.25, 2.55, 0), (0.65, 0.07, 0.07))
            .Cone(Slate, (0.5, 2.3, 0), 0.26, 0.24, 6)
            .Ball(Cream, (0.5, 2.15, 0), 0.32, 6)
            .Glow();

    static MeshBuilder Campfire() =>
        new MeshBuilder()
            .Ball(Iron, (0, 0.06, 0.42), 0.26, 5)
            .Around(8)
            .Rod(Wood, (0, 0, 0.3), (0, 0.32, 0), 0.07)
            .Around(4)
            .Crystal(Sun, (0, 0.35, 0), (0.4, 0.7, 0.4), 5)
            .Fade(Red)
            .Glow();

    /// <summary>
    /// The wooden box is centred at half its height, so its foot is at y = 0 and crates can be
    /// stacked.
    /// </summary>
    static MeshBuilder Crate() =>
        new MeshBuilder()
            .Box(Wood, (0, 0.35, 0), 0.7, 0.04)
            .Box(Copper, (0, 0.08, 0), (0.74, 0.12, 0.74))
            .Repeat(2, (0, 0.55, 0));
}
