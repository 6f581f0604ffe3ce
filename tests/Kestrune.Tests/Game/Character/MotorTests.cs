/*
 * Walks the hero into boxes with the stick held and checks that he slides along or round them, or
 * stands still, without entering one. Each case names a layout in Cases, and the theory's numbers
 * give the least and most share of full speed he may keep. The run lasts twice Seconds: the first
 * half lets him get going and meet the obstacle, the second is measured. Overlap is tested on
 * every frame of both halves.
 */
using Kestrune.Tests.Game.Powers;

namespace Kestrune.Tests.Game.Character;

public sealed class MotorTests
{
    /// <summary>
    /// Length of the measured part of the run; the loop runs for twice as long.
    /// </summary>
    const float Seconds = 0.6f;

    /// <summary>Pushed with W and D, the stick's diagonal.</summary>
    static readonly Vector2 UpAndRight = Vector2.Normalize(new(1, 1));

    static readonly Vector2 Up = new(0, 1);

    /// <summary>A narrow piece and a wide one side by side, their near faces in line, meeting at x = -0.5.</summary>
    static readonly (float X, float Z, float Width, float Depth)[] Hedge = [(-1, 2, 1.1f, 1.1f), (0.5f, 2, 2.1f, 1.1f)];

    /// <summary>The obstacles of each case, as the centres and sizes of boxes, where the hero starts and the stick.</summary>
    static readonly Dictionary<
        string,
        ((float X, float Z, float Width, float Depth)[] Boxes, Vector3 Start, Vector2 Stick)
    > Cases = new()
    {
        ["a wall"] = ([(0, 2, 20, 1)], new(-4, 0, 0.5f), UpAndRight),
        ["the corner of a post, head on"] = ([(1.5f, 2, 1.1f, 1.1f)], new(-0.05f, 0, 0.45f), UpAndRight),
        ["a gap narrower than the hero between two posts"] = (
            [(-1, 2, 1.1f, 1.1f), (0.7f, 2, 1.1f, 1.1f)],
            new(-2.4f, 0, 0.45f),
            UpAndRight
        ),
        ["an inner corner"] = ([(0, 2, 4, 1.1f), (2.5f, 1, 1.1f, 3)], new(0.5f, 0, 0.3f), UpAndRight),
        ["the face of a post, straight on"] = ([(0, 2, 1.1f, 1.1f)], new(0, 0, 0.5f), Up),
        ["the face of a post, straight on, off its middle"] = ([(0.3f, 2, 1.1f, 1.1f)], new(0, 0, 0.5f), Up),
        ["the face of a long wall, straight on"] = ([(0, 2, 20, 1)], new(0, 0, 0.5f), Up),
        ["a hedge of two pieces, straight on at their seam"] = (Hedge, new(-0.5f, 0, 0.5f), Up),
        ["a hedge of two pieces, straight on by its end, nearer the seam"] = (Hedge, new(-0.9f, 0, 0.5f), Up),
    };

    [Theory]
    [InlineData("a wall", 0.67f, 0.75f)]
    [InlineData("the corner of a post, head on", 0.67f, 1)]
    [InlineData("a gap narrower than the hero between two posts", 0.67f, 1)]
    [InlineData("an inner corner", 0, 0.01f)]
    [InlineData("the face of a post, straight on", 0.67f, 1.01f)]
    [InlineData("the face of a post, straight on, off its middle", 0.67f, 1.01f)]
    [InlineData("the face of a long wall, straight on", 0, 0.01f)]
    [InlineData("a hedge of two pieces, straight on at their seam", 0, 0.01f)]
    [InlineData("a hedge of two pieces, straight on by its end, nearer the seam", 0.67f, 1.01f)]
    public void Held_against_obstacles_the_hero_slides_along_them_and_never_into_one(
        string obstacles,
        float least,
        float most
    )
    {
        using var rig = new HeroRig();
        var (boxes, start, stick) = Cases[obstacles];
        foreach (var (x, z, width, depth) in boxes)
            new GameObject("Obstacle")
            {
                // 4 high and centred 2 up, so the box stands on the ground.
                new BoxCollider { Size = new(width, 4, depth), Center = Vector3.Up * 2 },
            }
                .At(x, 0, z)
                .Spawn();
        var motor = rig.Player.Require<VentrocoreLocomotion>();
        // Frames on both sides of the move let the spawn settle and the new place take hold before
        // the stick is pushed.
        rig.Game.Frames(2);
        motor.SetPosition(start);
        rig.Game.Frames(1);
        // The hero runs at his base speed times the SpeedChange multiplier, so a share of 1 means
        // running unhindered.
        float fullSpeed = motor.m_BaseSpeed * motor.GetAbility<SpeedChange>()!.m_SpeedChangeMultiplier;

        App.State<VirtualControls>().Stick = stick;
        var reached = Vector3.Zero;
        for (int frame = 0; frame < 2 * Seconds / Time.FixedDelta; frame++)
        {
            rig.Game.Frames(1);
            var feet = rig.Player.Position;
            Assert.False(
                Space.Touches(
                    Shape.Capsule(feet + Vector3.Up * 0.8f, feet + Vector3.Up * 1.2f, motor.m_Radius),
                    LayerManager.Obstacles
                ),
                $"The hero is in an obstacle at {feet}."
            );
            // True for a single frame about halfway, which marks where the measured stretch
            // begins.
            if (frame == Mathf.RoundToInt(Seconds / Time.FixedDelta))
                reached = feet;
        }

        // A straight line between the two points, so moving back and forth would not count as
        // progress.
        float share = Vector3.Distance(reached, rig.Player.Position) / (Seconds * fullSpeed);
        Assert.InRange(share, least, most);
    }
}
