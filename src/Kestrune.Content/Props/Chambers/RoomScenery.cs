/*
 * Models the still parts of four rooms, each as one lazy mesh that is built at first use and then
 * shared. Every room starts from RoomShell's slab and grows in long chains, in which a modifier
 * such as Turn, Glow or Mirror acts on the part added last, unless All widens it to the whole
 * builder. Recurring pieces get a builder of their own, are laid in a row with Repeat, and are
 * added as one part so that a single Mirror copies the row. Some positions are read from
 * BonusRooms and SecretShopRoom; others agree with BonusRooms only by number.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Chambers;

/// <summary>All that stands still in the bonus rooms and the secret shop, as one mesh a room.</summary>
static class RoomScenery
{
    /// <summary>
    /// A lambda and not the bare method, because BuildHeaven returns a MeshBuilder, which is
    /// converted to a Mesh here.
    /// </summary>
    public static readonly Lazy<Mesh> Heaven = new(() => BuildHeaven());
    public static readonly Lazy<Mesh> Furnace = new(() => BuildFurnace());
    public static readonly Lazy<Mesh> Funfair = new(() => BuildFunfair());
    public static readonly Lazy<Mesh> Armoury = new(() => BuildArmoury());

    static readonly Color Lava = Color.Hex(0xFFC23A);
    static readonly Color Basalt = Color.Hex(0x3A2B38);

    static MeshBuilder BuildHeaven()
    {
        var room = RoomShell
            .Slab(Color.Hex(0xEEF0F4), Color.Hex(0xDDE4EF), White, Gold)
            .Tile(Sky.Lighter(0.3f), (0, .01, 6.5), 2, 6)
            .Add(Stage(White, Gold))
            .Torus(Sun, (0, 5, 24.4), 3.4, .35, 24)
            .Turn(70)
            .Glow()
            .Star(Cream, (0, 5, 24.7), 3.1, 1.9, .1, 12)
            .Turn(-20)
            .Glow(.8);
        // Each pipe stands .85 further out and .8 lower than the last, from 6.4 down to 3.2;
        // Mirror makes ten of the five.
        for (int pipe = 0; pipe < 5; pipe++)
            room.Lathe(Gold, (3.9 + .85 * pipe, 0, 23.2), 8, (.36, 0), (.36, 6.4 - .8 * pipe), (.44, 6.6 - .8 * pipe))
                .Fade(Cream)
                .Mirror();

        var column = new MeshBuilder()
            .Block(White, (0, .8, 0), (1.1, .4, 1.1))
            .Cylinder(Cream, (0, 2, 0), .36, 2.2)
            .Block(Gold, (0, 3.1, 0), (.9, .22, .9))
            .Ball(Sun, (0, 3.5, 0), .55)
            .Glow();
        // All comes before Glow so that the three balls shine alike; without it only the last
        // would.
        var cloud = new MeshBuilder()
            .Ball(White, 0, (4, 2.2, 3.4))
            .Ball(White, (1.9, -.3, -.4), (2.8, 1.6, 2.6))
            .Ball(White, (-1.9, -.4, .3), (2.6, 1.5, 2.4))
            .All()
            .Glow(.55);
        room.Add(new MeshBuilder().Add(column, (8, 0, 1)).Repeat(5, (0, 0, 5))).Mirror();
        foreach (
            var at in (Xyz[])[(11, -.5, 5), (11.5, 0, 14), (11, .5, 23), (5, -.6, -3.4), (6, 0, 29), (1, -1.5, -6)]
        )
            room.Add(cloud, at).Mirror();
        return room;
    }

    static MeshBuilder BuildFurnace()
    {
        // The two steps under the host end at a height of 1, where BonusRooms.Devil puts him, so
        // change them together.
        var room = RoomShell
            .Slab(Color.Hex(0x5A4450), Color.Hex(0x503B48), Basalt, Red)
            .Tile(Red.Darker(0.35f), (0, .01, 10), 2.4, 12.4)
            .Tile(Gold, (1.25, .012, 10), .12, 12.4)
            .Mirror()
            .Tile(Color.Hex(0xD9381E), (0, -.28, 13), 40, 54)
            .Glow()
            .Block(Basalt, (0, .25, 18), (4.6, .5, 4.6))
            .Block(Red.Darker(0.4f), (0, .75, 18), (3.6, .5, 3.6))
            .Prism(Ink, (0, 1, 19), .5, (-1.3, 0), (1.3, 0), (1.7, 4.2), (.8, 3.1), (0, 4.8), (-.8, 3.1), (-1.7, 4.2))
            .Torus(Red, (BonusRooms.Pair[0].X, .02, BonusRooms.Pair[0].Z), 2.05, .14, 20)
            .Glow()
            .Box(Basalt, (0, 2.5, 24), (13, 7, 3), .6)
            .Prism(Lava, (3, 3.2, 22.45), .1, (-1.4, 0), (1.2, .3), (1.6, 1.9))
            .Glow()
            .Mirror()
            .Rod(Cream, (5, 5.5, 24), (7, 7.5, 24), 1.1, .7)
            .Mirror()
            .Spike(Cream, (6.9, 7.3, 24), (6.2, 10.5, 24), .75)
            .Mirror();

        var brazier = new MeshBuilder()
            .Lathe(Ink, (0, .6, 0), 6, (.5, 0), (.22, .3), (.22, 1), (.7, 1.5))
            .Crystal(Lava, (0, 2.4, 0), (.9, 1.5, .9), 5)
            .Fade(Red)
            .Glow();
        var crag = new MeshBuilder()
            .Cone(Basalt, (0, -.5, 0), 2, 4.5, 5)
            .Rough(.3)
            .Cone(Basalt.Darker(0.2f), (1.4, -.5, -1.3), 1.3, 2.4, 5)
            .Rough(.2);
        // The fixed seed repeats the same crust on every build. The order of the draws matters
        // too: an extra one changes the shade, place, size and turn of all slabs after it.
        var dice = new Random(6);
        // A grid with steps of 2.7 that leaves out the room's own floor: beside it, columns at x
        // -10.6 and 8.3 are kept, but not -7.9. The slabs' tops lie at -.25 + .07 = -.18, a tenth
        // above the glowing sheet.
        for (float z = -12; z < 38; z += 2.7f)
        for (float x = -16; x < 17; x += 2.7f)
            if (MathF.Abs(x) > 8 || z is < -1 or > RoomShell.Depth)
                room.Cylinder(
                        Basalt.Darker(dice.Range(0.1f, 0.4f)),
                        (x + dice.Range(-.3f, .3f), -.25, z + dice.Range(-.3f, .3f)),
                        dice.Range(1.1f, 1.5f),
                        .14,
                        6
                    )
                    .Turn(0, dice.Next(60));
        room.Add(new MeshBuilder().Add(brazier, (8, 0, 1)).Repeat(5, (0, 0, 5))).Mirror();
        foreach (var at in (Xyz[])[(10.5, 0, 8), (11, 0, 17), (10, 0, 26), (4, 0, 31), (13, 0, 31)])
            room.Add(crag, at).Mirror();
        return room;
    }

    static MeshBuilder BuildFunfair()
    {
        var room = RoomShell
            .Slab(Color.Hex(0x2F8F77), Color.Hex(0x2A836D), Wood.Darker(0.2f), Gold)
            .Tile(Red.Darker(0.15f), (0, .01, 6.5), 2, 6)
            .Add(Stage(Red.Darker(0.2f), Gold))
            .Box(Gold, (0, 6.2, 24), (16, .9, .9), .2)
            .Ball(Cream, (-7.2, 6.3, 23.5), .45, 6)
            .Glow()
            .Repeat(13, (1.2, 0, 0))
            .Star(Sun, (0, 7.6, 24), 1.7, .75, .4)
            .Glow();
        // Folds 1 apart with a radius of .56 overlap by .12, so no gap shows between them. An odd
        // count puts red at both ends.
        for (int fold = 0; fold < 15; fold++)
            room.Cylinder(fold % 2 == 0 ? Red : Cream, (fold - 7, 2.5, 24.2), .56, 7, 6);

        var lamp = new MeshBuilder().Rod(Gold, (0, .6, 0), (0, 2.4, 0), .08).Ball(Cream, (0, 2.6, 0), .6).Glow();
        room.Add(new MeshBuilder().Add(lamp, (8, 0, 1)).Repeat(7, (0, 0, 3.3))).Mirror();
        foreach (var (index, color) in ((Color[])[Rose, Sky, Sun, Violet]).Index())
            room.Add(Chips(color, 3 + index % 3), (10.4, -1, 3 + 7 * index)).Mirror();
        return room.Add(Die(), (-4, -.4, -4)).Turn(12, 25, 8).Add(Die(), (4.5, -.8, -4.6)).Turn(-8, -30, 14);

        // The inner builder joins a chip to its six white marks, so that Repeat stacks them
        // together. The small sideways step makes the stack lean.
        static MeshBuilder Chips(Color color, int count) =>
            new MeshBuilder()
                .Add(
                    new MeshBuilder().Cylinder(color, 0, 1.4, .4, 12).Box(White, (0, 0, 1.2), (.45, .43, .42)).Around(6)
                )
                .Repeat(count, (.06, .48, .08));

        // The faces lie 1.2 from the centre. Around takes one pip to the four corners of the top,
        // which with the red one makes five; Repeat sets three along the diagonal of the front.
        static MeshBuilder Die() =>
            new MeshBuilder()
                .Box(White, 0, 2.4, .3)
                .Cylinder(Ink, (.6, 1.2, .6), .22, .04)
                .Around(4)
                .Cylinder(Red, (0, 1.2, 0), .22, .04)
                .Ball(Ink, (-.55, -.55, -1.2), (.44, .44, .06))
                .Repeat(3, (.55, .55, 0));
    }

    static MeshBuilder BuildArmoury()
    {
        // The red carpet lies .004 above its gold border, and the gold strips .004 above the
        // slate, since layers at one height would flicker.
        var room = RoomShell
            .Slab(Color.Hex(0x8A6A4E), Color.Hex(0x7F6046), Slate, Amber)
            .Tile(Gold.Darker(0.2f), SecretShopRoom.Counter + new Vector3(0, .008f, 0), 4, 4.6)
            .Tile(Red.Darker(0.35f), SecretShopRoom.Counter + new Vector3(0, .012f, 0), 3.6, 4.2)
            .Tile(Slate, (4, .01, 17.8), 2.8, 4.4)
            .Mirror()
            .Add(new MeshBuilder().Tile(Gold, (4, .014, 19.2), 2.8, .12))
            .Mirror()
            .Box(Iron.Darker(0.25f), (0, 2, 22.5), (17, 6, 1), .15)
            .Box(Wood, (0, 1.9, 21.8), (15, .16, .7))
            .Repeat(2, (0, 1.7, 0))
            .Box(Amber, (0, 5.05, 22), (16, .14, .14))
            .Glow();

        // Read when the mesh is first built, so later changes to the table do not show. Ten guns
        // fill both shelves; fewer leave places empty.
        var wares = ItemTable.All.Where(item => item.itemCategoryType == ItemCategoryType.Gun).TakeLast(10);
        // The remainder picks the place and whole-number division the shelf: gun 7 goes to x -.6
        // on the upper one, at 4.15. The shelves' tops are at 1.98 and 3.68, so either row sits
        // .47 above its own.
        foreach (var (index, gun) in wares.Index())
            room.Add(ItemModels.Model(gun.key).Merge(), (index % 5 * 2.9 - 6.4, 2.45 + index / 5 * 1.7, 21.7))
                .Scale(1.05)
                .Turn(0, 90);

        var target = new MeshBuilder().Box(Wood, (0, .5, .2), (.2, 1, .2));
        // Each ring is .27 smaller and ends .02 nearer than the one before, so that it shows in
        // front.
        foreach (var (ring, color) in ((Color[])[White, Red, White, Red]).Index())
            target.Rod(color, (0, 1.3, .1), (0, 1.34 + .01 * ring, -.02 * ring), 1.05 - .27 * ring, sides: 14);
        var crates = new MeshBuilder()
            .Block(Moss, (0, .5, 0), (1.2, 1, 1.8))
            .Box(Sand, (0, .52, 0), (1.24, 1, .25))
            .Block(Moss.Lighter(0.15f), (0, 1.3, .2), (.9, .6, 1.1))
            .Ball(Sun, (0, 1.8, .2), .4)
            .Glow();
        // The counter's top is at 1.12 + .06 = 1.18, where the lowest coin, .14 thick about 1.25,
        // rests. If the counter is raised, the coins and the iron block have to follow.
        return room.Add(target, (4, 0, 20.4))
            .Mirror()
            .Add(new MeshBuilder().Add(crates, (8.1, .4, 2)).Repeat(4, (0, 0, 5.4)))
            .Mirror()
            .Block(Wood.Darker(0.15f), (0, .55, 19.8), (4, 1.1, 1.6))
            .Box(Sand, (0, 1.12, 19.8), (4.3, .12, 1.9), .04)
            .Cylinder(Gold, (-1.2, 1.25, 19.6), .25, .14)
            .Repeat(3, (.06, .15, 0))
            .Block(Iron, (1, 1.5, 19.9), (1, .7, .8));
    }

    /// <summary>The host's dais, and the ledge behind the far wall.</summary>
    static MeshBuilder Stage(Color color, Color trim) =>
        new MeshBuilder()
            .Box(color.Darker(0.15f), (0, -4, 23.5), (17, 9, 3.6), .1)
            .Cylinder(trim, (0, .15, BonusRooms.Dais.Z), 1.6, .3, 16)
            .Cylinder(color, (0, .25, BonusRooms.Dais.Z), 1.3, .5, 16);
}
