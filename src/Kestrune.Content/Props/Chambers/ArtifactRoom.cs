/*
 * Builds the artifact room: a lift, three reward boxes, two speakers and a navigation surface in a
 * shell, wired to one LevelEventOfArtifact. Build makes new objects on each call, while the hall
 * around them is one lazy mesh that the rooms share. Small methods model the hall's pieces about
 * their own origins, and BuildHall sets them in rows. Eve and the Hermit are put on the same spot,
 * and the event receives the effects for their coming and going.
 */
using static Kestrune.Content.Models.Kit.Palette;
using Who = Kestrune.Game.World.Conversations.CinemaCharacterSprites.Characters;

namespace Kestrune.Content.Props.Chambers;

/// <summary>The hall of a forgotten museum: guards in the nave, and three boxes under a whale's bones.</summary>
public static class ArtifactRoom
{
    /// <summary>
    /// Read by Build for the boxes and by BuildHall for the discs beneath, so both move together.
    /// Neighbours lie about 4.05 apart, which keeps discs of radius 1.55 clear of each other.
    /// </summary>
    static readonly Vector3[] BoxSpots = [new(-3.8f, 0, 15.6f), new(0, 0, 17), new(3.8f, 0, 15.6f)];

    /// <summary>On the way to the boxes, and behind the last row of any guards' map.</summary>
    static readonly Vector3 HostSpot = new(0, 0, 12.8f);

    static readonly Color Stone = Color.Hex(0xB9AFC9);
    static readonly Color Dusk = Color.Hex(0x4B3F6B);

    /// <summary>
    /// Built when a room first needs it, by which time the colours and spots that BuildHall reads
    /// have been set.
    /// </summary>
    static readonly Lazy<Mesh> Hall = new(() => BuildHall());

    /// <summary>It gathers for as long as Eve takes to appear.</summary>
    static readonly Template Projection = Effects.OneShot(() => [Beam(seconds: 2.2f)]);
    static readonly Template Fading = Effects.OneShot(() => [Beam(seconds: 1.1f)]);

    public static readonly PrefabScriptableObject Entrance = new()
    {
        key = "ArtifactElevator",
        prefabType = PrefabType.SecretElevator,
        prefab = Elevators.Secret(RogueLikeGateType.ArtifactEvent),
    };

    public static readonly Template Hermit = new(
        nameof(Hermit),
        () => Speakers.TalkPoint(Who.Hermit, ConversationType.Artifact, reach: 2)
    );

    public static readonly Template Eve = new(
        nameof(Eve),
        () => Speakers.TalkPoint(Who.Eve, ConversationType.Eve, reach: 2).With(Pieces.Light(Cyan, 4))
    );

    public static GameObject Build()
    {
        var lift = Elevators.RoomStart(becomesGate: true);
        lift.elevatorType = ElevatorInteractable.ElevatorType.ArtifactEvent;
        var boxes = Array.ConvertAll(BoxSpots, spot => RewardBox.Create().GameObject.At(spot));
        // Its object is set at half the depth, so that the surface covers z from 0 to
        // RoomShell.Depth.
        var ground = new NavSurface { Size = new(RoomShell.Width, 10, RoomShell.Depth) };
        return RoomShell
            .Build("Artifact room", Hall, Color.Hex(0x1D1633), RoomShell.Motes(Sun.WithAlpha(0.6f), 0.4f))
            .With([
                lift.GameObject.At(RoomShell.Landing),
                new GameObject("Navigation") { ground, new SurveyedEachVisit() }.At(0, 0, RoomShell.Depth / 2f),
                .. boxes,
                Hermit.Build().At(HostSpot),
                Eve.Build().At(HostSpot),
            ])
            .With(
                new LevelEventOfArtifact
                {
                    startElevatorAnim = lift.Require<Animator>(),
                    eventStartPosition = RoomShell.Landing + Elevators.Aloft,
                    resultBoxs = Array.ConvertAll(boxes, box => box.Require<BoxInteractableTarget>()),
                    eveCreationEffectPrefab = Projection,
                    eveDisappearEffectPrefab = Fading,
                    hermitCreationEffectPrefab = Effects.Poof,
                    hermitDisappearEffectPrefab = Effects.Poof,
                }
            );
    }

    /// <summary>
    /// The last particles live up to 0.8 seconds beyond the given time, so Projection, at 2.2,
    /// shows until about 3. At 70 a second it emits some 154.
    /// </summary>
    static ParticleSystem Beam(float seconds) =>
        new()
        {
            Rate = 70,
            Duration = seconds,
            Life = (0.4f, 0.8f),
            Speed = (2, 6),
            Spread = 4,
            Area = new(1.4f, 0, 1.4f),
            Size = (0.12f, 0.3f),
            Stretch = 0.08f,
            Color = Cyan.Lighter(0.4f),
            Shape = QuadShape.Disc,
        };

    static MeshBuilder BuildHall()
    {
        // A modifier acts on the part added last, so the order of the chain matters: this Mirror
        // doubles the gold stripe at x 1.25, not the carpet. The two tiles lie at .01 and .015
        // because surfaces at one height would flicker.
        var hall = RoomShell
            .Slab(Color.Hex(0x8C84A6), Color.Hex(0x827A9D), Dusk, Gold)
            .Tile(Teal.Darker(0.45f), (0, .01, 9), 2.8, 10)
            .Tile(Gold, (1.25, .015, 9), .1, 10)
            .Mirror()
            .Box(Dusk, (0, 2.6, 25.6), (19, 7.4, 1.4), .2)
            .Box(Dusk.Darker(0.2f), (0, -4.2, 23.6), (17, 9, 3.4))
            .Add(Whale(), (0, 2.9, 23));
        foreach (var spot in BoxSpots)
            hall.Cylinder(Dusk, spot, 1.55, .06, 12).Torus(Gold, spot + Vector3.Up * 0.03f, 1.55, .12, 12).Glow(.5);
        // The wall's front is at 25.6 - .7 = 24.9, so windows at 24.85 stand just proud of it.
        foreach (double x in (double[])[-6, 0, 6])
            hall.Add(Window(), (x, 1.6, 24.85));
        // The inner builder makes the row one part, so that Mirror copies all four columns and not
        // just the last. They stand at z .5, 7.3, 14.1 and 20.9.
        hall.Add(new MeshBuilder().Add(Column(), (8, .6, .5)).Repeat(4, (0, 0, 6.8))).Mirror();
        // Even exhibits go left and odd ones right. The rows at 3.9, 10.7 and 17.5 fall midway
        // between the columns.
        foreach (var (index, exhibit) in Exhibits().Index())
            hall.Add(Plinth(exhibit), (index % 2 == 0 ? -7.95 : 7.95, .6, 3.9 + 6.8 * (index / 2)));
        return hall.Add(new MeshBuilder().Add(Bookcase(), (10.2, 0, 2)).Repeat(6, (0, 0, 4.1))).Mirror();
    }

    static MeshBuilder Whale()
    {
        var bones = new MeshBuilder()
            .Rod(Cream, (-2.6, .9, 0), (4.8, 1, 0), .2, .1)
            .Ball(Cream, (-4, .7, 0), (3.4, 1.2, 1.7))
            .Ball(Ink, (-3.3, .95, -.66), .42)
            .Rod(Cream, (-2.7, .2, -.6), (-5.6, -.3, -.2), .16, .1)
            .Prism(Cream, (4.7, 1, 0), .14, (0, 0), (1.3, 1.1), (.9, 0), (1.3, -1))
            .Rod(Gold, (2.2, -2.9, 0), (2.2, .9, 0), .07)
            .Mirror();
        for (int rib = 0; rib < 8; rib++)
        {
            // Widest at rib 2 with 1.15, narrowing to 1.06 at rib 0 and .6 at rib 7. More ribs
            // need a flatter curve, as this one turns negative at rib 10.
            double girth = 1.15 - .022 * (rib - 2) * (rib - 2);
            // Lowering the centre by the girth keeps the top of each rib at 1.05, along the spine,
            // whatever its size.
            bones.Torus(Cream, (-1.9 + .68 * rib, 1.05 - girth, 0), girth, .17, 10).Turn(0, -14, 90);
        }
        return bones;
    }

    static MeshBuilder Window() =>
        new MeshBuilder()
            .Prism(Sky, 0, .1, (-1.3, 0), (1.3, 0), (1.3, 3), (.8, 3.8), (0, 4.2), (-.8, 3.8), (-1.3, 3))
            .Fade(Violet)
            .Glow(.7)
            .Box(Ink, (0, 2.1, -.08), (.12, 4.2, .1))
            .Box(Ink, (0, 1.4, -.08), (2.6, .12, .1))
            .Repeat(2, (0, 1.5, 0));

    static MeshBuilder Column() =>
        new MeshBuilder()
            .Block(Stone, (0, .2, 0), (1.15, .4, 1.15))
            .Cylinder(Stone, (0, 1.4, 0), .38, 2.2)
            .Block(Stone, (0, 2.55, 0), (1, .26, 1))
            .Ball(Sun, (0, 2.95, 0), .6)
            .Glow()
            .Ball(Moss, (-.3, .45, -.4), (.8, .45, .7), 6);

    /// <summary>
    /// The cushion ends at .79 and the exhibit's origin is put at .8, so exhibits have to be
    /// modelled upward from y 0.
    /// </summary>
    static MeshBuilder Plinth(MeshBuilder exhibit) =>
        new MeshBuilder()
            .Block(Stone, (0, .35, 0), (1.1, .7, 1.4))
            .Box(Red.Darker(0.2f), (0, .74, 0), (.9, .1, 1.2), .03)
            .Add(exhibit, (0, .8, 0));

    /// <summary>A vase, a globe, a traffic cone, a rubber duck, a television and a toadstool, all thought equally precious.</summary>
    static MeshBuilder[] Exhibits() =>
        [
            new MeshBuilder().Lathe(Sky, 0, 8, (.2, 0), (.45, .5), (.18, .95), (.3, 1.15)),
            new MeshBuilder()
                .Cone(Gold, 0, .3, .35)
                .Ball(Sky, (0, .7, 0), .9)
                .Ball(Green, (.05, .9, -.2), (.6, .5, .5), 6),
            new MeshBuilder()
                .Box(Amber, (0, .05, 0), (.8, .1, .8))
                .Cone(Amber, 0, .34, 1.1)
                .Cylinder(White, (0, .55, 0), .2, .16),
            new MeshBuilder()
                .Ball(Sun, (0, .28, .1), (.8, .6, 1))
                .Ball(Sun, (0, .74, -.16), .54)
                .Ball(Rust, (0, .7, -.46), (.28, .12, .26), 6)
                .Ball(Ink, (.13, .86, -.37), .08, 6)
                .Mirror(),
            new MeshBuilder()
                .Block(Wood, (0, .4, 0), (.95, .8, .7))
                .Box(Ice, (0, .42, -.36), (.7, .55, .04))
                .Glow(.7)
                .Rod(Steel, (0, .8, 0), (.35, 1.35, 0), .03)
                .Mirror(),
            new MeshBuilder().Cylinder(Cream, (0, .3, 0), .18, .6).Dome(Rose, (0, .55, 0), (1, .5, 1)),
        ];

    static MeshBuilder Bookcase()
    {
        var shelves = new MeshBuilder().Box(Wood.Darker(0.35f), (0, -3, 0), (2.4, 9, 3.7), .1);
        Color[] covers = [Red, Teal, Sand, Navy, Moss, Violet, Copper];
        // Heights cycle through .6, .85 and 1.1 about a centre at 1.8. The case ends at 1.5, so
        // the shortest books just stand on it and the taller ones sink in.
        foreach (var (index, cover) in covers.Index())
            shelves.Box(cover, (-.5, 1.8, -1.4 + .47 * index), (.9, .6 + .25 * (index % 3), .36));
        return shelves;
    }

    /// <summary>Each visit brings other obstacles, which stand by the time that the hero has landed.</summary>
    sealed class SurveyedEachVisit : Component
    {
        /// <summary>
        /// Only Rebuild waits; Require is evaluated at once, so the NavSurface must already be on
        /// the same object.
        /// </summary>
        protected override void OnEnable() =>
            Routine.After(ElevatorClips.DescentSeconds / 2, Require<NavSurface>().Rebuild, owner: this);
    }
}
