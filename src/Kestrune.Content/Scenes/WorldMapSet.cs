/*
 * Holds the layout, scenery and camera animation of the world map. PlaceOf and ScaleOf fix where
 * each island stands and how large it is; the islands, trail, signs and flights are all placed
 * from them, so a change there moves everything together. The camera arrives, circles over the
 * overview, and leaves for an island once the loader's chapter parameter is set on the animator.
 * Chapter indices count from 0, the names made from them from 1.
 */
namespace Kestrune.Content.Scenes;

/// <summary>The world map's six islands, the trail between them and the camera's flights.</summary>
static class WorldMapSet
{
    public const string CirclingState = "map_cam_circling";

    /// <summary>The flights fade what the rig holds under this name, and under those of <see cref="SignOf"/>.</summary>
    public const string Title = "Title";

    const string Eye = "Camera";
    const string Arriving = "map_cam_arriving";
    const int BeadsPerLeg = 4;

    static readonly Color Sea = Color.Hex(0x1F3C73);
    static readonly Vector3 OverviewAt = new(0, 56, -27);
    static readonly Vector3 OverviewTurn = new(48.6f, 0, 0);
    static readonly Mesh Cloud = SkyModels.Cloud(Color.Hex(0xA9C4F0), Color.Hex(0x5B7FC4));
    static readonly Mesh Trail = BuildTrail();
    /// <summary>
    /// Has to come after OverviewAt and OverviewTurn, whose values are copied into the keys while
    /// the flights are built.
    /// </summary>
    static readonly AnimatorController Flights = BuildFlights();

    public static string SignOf(int chapterIndex) => $"Sign {chapterIndex + 1}";

    /// <summary>Further islands are larger, so that all six look about the same size.</summary>
    public static float ScaleOf(int chapterIndex) => 1 + 0.1f * chapterIndex;

    /// <summary>
    /// Even chapters stand on the left, odd ones on the right, and the gaps in depth widen. Chapter
    /// 0 is at (-7.2, 0, 0), chapter 1 at (7.92, 0, 10.15) and chapter 5 at (10.8, 0, 73.75).
    /// </summary>
    public static Vector3 PlaceOf(int chapterIndex) =>
        new(
            (chapterIndex % 2 == 0 ? -7.2f : 7.2f) * ScaleOf(chapterIndex),
            0,
            (9 + 1.15f * chapterIndex) * chapterIndex
        );

    /// <summary>
    /// The animator sits on the root and reaches the camera, curtain, title and signs by name. It
    /// is also passed out, because the loader needs it.
    /// </summary>
    public static GameObject CameraRig(out Animator flights) =>
        new("Camera rig")
        {
            new Animator(Flights).As(out flights),
            new GameObject(Eye) { new Camera(), new AudioListener() },
            new Curtain(),
        };

    public static GameObject Scenery() =>
        new GameObject("Scenery")
        {
            new Atmosphere(
                new Lighting
                {
                    FogColor = Sea,
                    FogTop = -2,
                    FogBottom = -17,
                    HazeStart = 110,
                    HazeEnd = 330,
                }
            ),
            new GameObject("Trail") { new MeshRenderer(Trail) },
            CloudAt(11, -7, size: 1.8f),
            CloudAt(-16, 17, size: 1.7f),
            CloudAt(17, 29, size: 2),
            CloudAt(-21, 46, size: 2.2f),
            CloudAt(24, 60, size: 2.4f),
            CloudAt(-14, 90, size: 3),
        }.With([.. Enumerable.Range(0, IslandModels.Count).Select(Island)]);

    /// <summary>
    /// The palette is read one place ahead of the island's index, so it needs at least one entry
    /// more than there are islands.
    /// </summary>
    static GameObject Island(int chapterIndex) =>
        new GameObject($"Island {chapterIndex + 1}")
        {
            new GameObject("Rock") { new MeshRenderer(IslandModels.Of(chapterIndex)) }.Turned(10, 0, 0),
            new GameObject("Aura")
            {
                new SpriteRenderer(QuadShape.Glow, 26, Palette.Chapters[chapterIndex + 1].Accent.WithAlpha(0.25f))
                {
                    Additive = true,
                },
            }.At(0, -17, 15),
            new Drift(new Vector3(0, 0.25f, 0), seconds: 5),
        }
            .At(PlaceOf(chapterIndex))
            .Scaled(ScaleOf(chapterIndex));

    /// <summary>
    /// The fixed height of -8 lies between the fog's top and bottom, below the islands.
    /// </summary>
    static GameObject CloudAt(float x, float z, float size) =>
        new GameObject("Cloud") { new MeshRenderer(Cloud), new Drift(new Vector3(1.5f, 0, 0), seconds: 16) }
            .At(x, -8, z)
            .Scaled(size);

    static MeshBuilder BuildTrail()
    {
        var trail = new MeshBuilder();
        for (int leg = 0; leg < IslandModels.Count - 1; leg++)
        for (int bead = 0; bead < BeadsPerLeg; bead++)
        {
            // The four beads lie at 0.37, 0.45, 0.53 and 0.61 of the way, which keeps them clear
            // of the islands at both ends.
            var at = Vector3.Lerp(PlaceOf(leg), PlaceOf(leg + 1), 0.37f + 0.08f * bead);
            trail.Cylinder(Palette.Sun, at, 0.42 * ScaleOf(leg), 0.25, 6).Glow(0.7);
        }
        return trail;
    }

    /// <summary>
    /// Arriving ends where circling begins, and the sine is zero at both ends of its loop, so
    /// neither change makes the camera jump. Circling sways one unit to each side.
    /// </summary>
    static AnimatorController BuildFlights()
    {
        var flights = new AnimatorController
        {
            new AnimatorState(
                Arriving,
                new Clip(1.5f)
                    .Move(
                        Eye,
                        Clip.Through([(0, OverviewAt + new Vector3(0, 10, -12)), (1, OverviewAt)], Ease.OutCubic)
                    )
                    .Turn(Eye, _ => OverviewTurn)
                    .Fade(nameof(Curtain), (0, 1), (0.25f, 0))
            ),
            new AnimatorState(
                CirclingState,
                new Clip(6, loops: true)
                    .Move(Eye, t => OverviewAt + new Vector3(MathF.Sin(MathF.Tau * t), 0, 0))
                    .Turn(Eye, _ => OverviewTurn)
            )
            {
                Observed = true,
            },
            new Transition(Arriving, CirclingState),
        };

        foreach (int chapter in Enumerable.Range(0, IslandModels.Count))
        {
            var state = new AnimatorState($"map_cam_chapter_{chapter + 1}", FlightTo(chapter)) { Observed = true };
            flights.Add(state);
            // Flights leave from circling only, so a chapter set during the arrival waits for it
            // to end. The value is cut to a whole number and clamped: with six islands 7 flies to
            // the last and -1 to the first. While it is unset the destination is null, which
            // equals no chapter, and the camera goes on circling.
            flights.Add(new Transition(CirclingState, state.Name) { When = camera => Destination(camera) == chapter });
        }
        return flights;
    }

    // A record may name a chapter that has no island; the camera must land all the same.
    static int? Destination(Animator camera) =>
        camera.GetFloat(WorldMapLoader.ChapterParameter, unset: float.NaN) is var chapter and not float.NaN
            ? Math.Clamp((int)chapter, 0, IslandModels.Count - 1)
            : null;

    /// <summary>
    /// The camera lands at 1.28 of 1.7 seconds, and the curtain closes only after that, from 1.36
    /// to 1.6 s. The distance grows with the island: the camera stops 20 units above and before the
    /// first, 30 for the sixth.
    /// </summary>
    static Clip FlightTo(int chapterIndex)
    {
        var flight = new Clip(1.7f)
            .Move(
                Eye,
                (0, OverviewAt),
                (0.75f, PlaceOf(chapterIndex) + new Vector3(0, 20, -20) * ScaleOf(chapterIndex))
            )
            .Turn(Eye, (0, OverviewTurn), (0.75f, new Vector3(43, 0, 0)))
            .Fade(Title, (0, 1), (0.3f, 0))
            .Fade(nameof(Curtain), (0.8f, 0), (0.94f, 1));
        // Fade changes the clip itself, so its result can be dropped here. The sign of the
        // destination is left out and stays visible.
        foreach (int other in Enumerable.Range(0, IslandModels.Count).Where(other => other != chapterIndex))
            flight.Fade(SignOf(other), (0.1f, 1), (0.4f, 0));
        return flight;
    }
}
