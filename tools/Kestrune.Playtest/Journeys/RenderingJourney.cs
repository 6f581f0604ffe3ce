/*
 * Builds a small scene in code and takes it through three looks: the world at full resolution, the
 * same world at a lower one in another fog, and a canvas on top. Slab supplies the floor, air and
 * main camera, while Figures, Glows and Comet fill it with models, sprites, particles and trails.
 * A second camera, shared by PortraitBooth and CanvasSampler, films a hero whom the main camera
 * leaves out. Nothing is asserted, so a fault shows only in the pictures.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Puts one of everything that the window can draw on a slab, to be looked at with --shots.</summary>
public sealed class RenderingJourney : Journey
{
    /// <summary>
    /// The main camera masks this layer out and the portrait camera sees nothing else, so the booth
    /// can stand in the middle of the slab without either picture showing the other's hero.
    /// </summary>
    const int PortraitLayer = 30;

    protected override void Play()
    {
        // Made before the scene, because its camera has to be placed in the booth at launch, while
        // the sampler itself joins only in the last step.
        var sampler = new CanvasSampler
        {
            Portrait = new Camera
            {
                IsMain = false,
                FieldOfView = 25,
                CullingMask = LayerMask.Of(PortraitLayer),
            },
        };
        Launch(
            new Scene("Sampler", () => [Slab(), Comet(), .. Figures(), .. Glows(), PortraitBooth(sampler.Portrait)])
        );

        Step("a fight's ingredients", () => Seconds(1));
        Step(
            "the same at two thirds of the resolution, in another fog",
            () =>
            {
                // Changed while the scene runs, so the renderer has to take up a new size and fog
                // without a relaunch. Both stay in force for the canvas step.
                DisplaySettings.Current.RenderScale = 2 / 3f;
                Atmosphere.Current!.FogColor = Palette.Chapters[2].Fog;
            }
        );
        Step("the canvas", () => new GameObject("Canvas") { sampler }.Spawn());
    }

    static GameObject Slab()
    {
        var floor = Palette.Chapters[1].Floor;
        // The box's top is at -4.01 + 4 = -0.01, just under the tiles at height 0, so the two
        // surfaces do not flicker through each other. Its 13 by 18 footprint is exactly what the
        // tiles cover.
        var slab = new MeshBuilder().Box(Palette.Slate, (0, -4.01, 2), (13, 8, 18), 0);
        // Tiles alternate like a chessboard. For negative x the remainder may be -1, which is why
        // it is compared with 0 and not with 1.
        for (int x = -6; x <= 6; x++)
        for (int z = 0; z < 18; z++)
            slab.Tile((x + z) % 2 == 0 ? floor : floor.Darker(0.05f), (x, 0, z - 6.5), 1, 1);
        slab.Block(Palette.Sand, (-4.5, 0.7, 4), (2, 1.4, 1)).Mirror().Ball(Palette.Sun, (-4.5, 1.7, 4), 0.6).Glow();

        return new("Level")
        {
            new MeshRenderer(slab),
            new Atmosphere(Palette.Chapters[1].Fog),
            new GameObject("Camera") { new Camera { CullingMask = ~LayerMask.Of(PortraitLayer) } }
                .At(0, 25.4f, -17.8f)
                .Turned(55, 0, 0),
        };
    }

    static IEnumerable<GameObject> Figures()
    {
        // Five heroes stand two units apart, from x = -4 to 4, each turned 45 degrees further than
        // the last. The first is mirrored by a negative scale, the fourth flashes white and the
        // fifth is tinted, so each case has a plain neighbour to compare with.
        for (int index = 0; index < 5; index++)
        {
            var figure = HeroModel
                .Clone.Create()
                .With(new BlobShadow())
                .At(index * 2 - 4, 0, -4)
                .Turned(0, 90 + index * 45, 0);
            // Flash and tint are set on each mesh of the figure, inactive ones too, as a figure is
            // made of several.
            foreach (var limb in figure.GetAllInChildren<MeshRenderer>(includeInactive: true))
            {
                limb.Flash = index == 3 ? Color.White.WithAlpha(0.7f) : Color.Clear;
                limb.Tint = index == 4 ? Palette.Cyan.WithAlpha(0.5f) : Color.White;
            }
            yield return figure.Scaled(index == 0 ? -1 : 1, 1, 1);
        }
    }

    static IEnumerable<GameObject> Glows()
    {
        var beam = new LineRenderer
        {
            Width = 0.6f,
            Color = Palette.HazardMagenta,
            CoreColor = Color.White,
            NoiseScale = new(8, 1),
        };
        beam.SetPositions(new(-6, 1, 10), new(0, 1, 7), new(6, 1, 10));
        Component[] samples =
        [
            new SpriteRenderer(QuadShape.Disc, 0.6f, Palette.HazardOrange)
            {
                Edge = 0.3f,
                EdgeColor = Palette.HazardEdge,
            },
            new SpriteRenderer(QuadShape.Disc, 1, Color.White)
            {
                Size = new(0.35f, 1.1f),
                Facing = QuadFacing.Forward,
                Edge = 0.5f,
                EdgeColor = Palette.Cyan,
            },
            new SpriteRenderer(QuadShape.Glow, 2, Palette.Cyan) { Additive = true },
            new SpriteRenderer(QuadShape.Ring, 2, Palette.HazardMagenta) { Facing = QuadFacing.Ground, Fill = 0.7f },
            new SpriteRenderer(Icon.Named("coin"), 1.2f),
            new ParticleSystem
            {
                Rate = 60,
                Speed = (3, 7),
                Spread = 35,
                Gravity = 12,
                Stretch = 0.06f,
                Size = 0.14f,
                Shape = QuadShape.Disc,
                Color = Palette.Sun,
            },
            new ParticleSystem
            {
                Rate = 12,
                Life = 1,
                Speed = 2,
                Spread = 25,
                Size = 0.6f,
                EndSize = 3,
                Shape = QuadShape.Puff,
            },
            new ParticleSystem
            {
                Rate = 20,
                Life = 1,
                Speed = 5,
                Spread = 25,
                Gravity = 12,
                Floor = 0,
                Spin = 300,
                Mesh = new MeshBuilder().Block(Palette.Rust, 0, 1),
            },
            new ParticleSystem
            {
                Rate = 4,
                EndSize = 8,
                Flat = true,
                Shape = QuadShape.Ring,
            },
            beam,
        ];
        // Lays the samples out in rows of five. Index 7, for example, goes to column 2 and row 1,
        // at x = 0 and z = 1.5; the division is between whole numbers, so the row is rounded down.
        return samples.Select(
            (sample, index) =>
                new GameObject { sample }
                    .At(index % 5 * 2.4f - 4.8f, 0.4f, index / 5 * 3 - 1.5f)
                    .Turned(0, 30, 0)
        );
    }

    /// <summary>
    /// The trail needs a moving object to show at all, which is what Circling is for.
    /// </summary>
    static GameObject Comet() =>
        new("Comet")
        {
            new Circling(),
            new TrailRenderer
            {
                Duration = 0.6f,
                Width = 0.5f,
                Color = Palette.Cyan,
            },
        };

    static GameObject PortraitBooth(Camera camera)
    {
        var hero = HeroModel.Clone.Create().Turned(0, 160, 0);
        // The whole figure has to change layer: a limb left behind would be missing from the
        // portrait and appear on the slab.
        hero.SetLayerRecursively(PortraitLayer);
        return new("Booth") { hero, new GameObject { camera }.At(0, 1, -5) };
    }

    sealed class Circling : Component
    {
        /// <summary>
        /// The place is worked out from the clock and not from the last place, so the circle of
        /// radius 1.5 does not drift.
        /// </summary>
        protected override void FixedUpdate() =>
            Position = new Vector3(0, 1, 4.5f) + 1.5f * Vector3.FromYaw(400 * Time.Now);
    }

    sealed class CanvasSampler : Component
    {
        /// <summary>
        /// Static, so that each draw uses the same sprite and does not describe a new one.
        /// </summary>
        static readonly ModelSprite Portrayed = new(
            "tank",
            () => EnemyModels.Get("Tank", 1).Merge(),
            Quaternion.Euler(-20, 0, 0) * Quaternion.Euler(0, 150, 0)
        );
        /// <summary>
        /// Mixes scripts, accents, flags and a symbol, which a single font seldom covers, so
        /// missing glyphs and badly joined flags can be seen.
        /// </summary>
        static readonly string[] Lines =
        [
            "The quick clone jumps, 1,234 times",
            "Größe Привет Ελληνικά Tiếng Việt",
            "클론 エレベーター 电梯 🇰🇷 🇧🇷 ★",
        ];

        public required Camera Portrait { get; init; }

        /// <summary>
        /// Later shapes lie over earlier ones, so the soft shadow comes first, then the panel, then
        /// what stands on it. The shadow's box is larger than the panel on all sides, and reaches
        /// further below it than above.
        /// </summary>
        protected override void Draw(DrawList list)
        {
            var canvas = list.Canvas;
            canvas.Add(
                new(CanvasShape.Box, new(30, 200, 1020, 1500), Color.Black.WithAlpha(0.6f))
                {
                    CornerRadius = 60,
                    Softness = 60,
                }
            );
            canvas.Add(
                new(CanvasShape.Box, new(72, 220, 936, 1420), Color.Hex(0x27375A))
                {
                    EndColor = Color.Hex(0x1B2740),
                    CornerRadius = 28,
                    Outline = 4,
                    OutlineColor = Palette.Sky,
                }
            );
            canvas.Add(
                new(CanvasShape.Text, new(120, 260, 840, 140), Palette.Sun)
                {
                    Text = "Kestrune".AsMemory(),
                    TextSize = 120,
                    Bold = true,
                    EndColor = Palette.Amber,
                    Outline = 8,
                    OutlineColor = Palette.Ink,
                }
            );
            // Each line is 64 lower and 4 larger than the last: sizes 36, 40 and 44 at heights
            // 420, 484 and 548.
            for (int index = 0; index < Lines.Length; index++)
                canvas.Add(
                    new(CanvasShape.Text, new(120, 420 + 64 * index, 840, 60), Color.White)
                    {
                        Text = Lines[index].AsMemory(),
                        TextSize = 36 + 4 * index,
                    }
                );

            canvas.Add(new(CanvasShape.Sprite, new(120, 660, 160, 160), Color.White) { Sprite = Icon.Named("coin") });
            canvas.Add(
                new(CanvasShape.Sprite, new(320, 660, 160, 160), Color.White)
                {
                    Sprite = Icon.Named("gem"),
                    Rotation = 20,
                }
            );
            // A corner radius of 80 on a side of 160 makes the box a disc, of which the radial
            // fill shows 0.65.
            canvas.Add(
                new(CanvasShape.Box, new(520, 660, 160, 160), Palette.Teal) { CornerRadius = 80, RadialFill = 0.65f }
            );
            // The clip is 40 narrower and 40 lower than the box, so the right and bottom edges
            // must come out cut straight, without rounded corners.
            canvas.Add(
                new(CanvasShape.Box, new(720, 660, 240, 160), Palette.Rose)
                {
                    CornerRadius = 40,
                    EndColor = Palette.Violet,
                    GradientAngle = 90,
                    Clip = new(720, 660, 200, 120),
                }
            );
            canvas.Add(new(CanvasShape.Sprite, new(120, 900, 300, 300), Color.White) { Sprite = Portrayed });
            canvas.Add(new(CanvasShape.CameraView, new(460, 880, 500, 700), Color.White) { Camera = Portrait });
        }
    }
}
