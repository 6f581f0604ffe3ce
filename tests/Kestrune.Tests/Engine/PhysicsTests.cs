/*
 * Checks the queries of Space, the trigger messages and the sliding of bodies. The largest test
 * compares Overlap and Sweep on random shapes with a slow reference: Gap measures the distance
 * between two convex shapes by calling Project in turns, and the sweep is retraced in steps sized
 * by that distance. The other tests use small scenes whose results can be worked out by hand.
 */
namespace Kestrune.Tests.Engine;

public class PhysicsTests
{
    /// <summary>Closer calls than this are left out: the reference is only an iteration.</summary>
    const float Tolerance = 0.02f;

    [Fact]
    public void Queries_agree_with_brute_force_on_random_shapes()
    {
        using var app = TestApp.Bare();
        // A fixed seed repeats the same rounds in each run, so a failing round can be looked into.
        var random = new Random(7);
        var colliders = Enumerable.Range(0, 40).Select(_ => RandomCollider(random)).ToList();
        // Room for 64 results is more than the 40 colliders, so no result is cut off.
        var found = new Collider[64];
        var hits = new RaycastHit[64];
        var (overlaps, impacts) = (0, 0);

        for (int round = 0; round < 120; round++)
        {
            // No frame runs between the move and the queries, so they must see the new position at
            // once.
            colliders[random.Next(colliders.Count)].Position = Somewhere(random);
            var shape = RandomShape(random, round % 4);
            // 1 to 7 are the non-empty choices among the three layers that RandomCollider uses.
            var mask = new LayerMask(random.Next(1, 8));
            bool triggers = round % 3 == 0;
            var direction = Somewhere(random).Normalized;
            const float Range = 8;

            var touching = found[..Space.Overlap(shape, mask, found, triggers)];
            var met = hits[..Space.Sweep(shape, direction, Range, mask, hits, triggers)];
            Assert.Equal(met.OrderBy(hit => hit.Distance), met);
            // The form that gives only the nearest hit must agree with the full list, also when
            // there is none and both give a default hit.
            Assert.Equal(met.Length > 0, Space.Sweep(shape, direction, Range, mask, out var first, triggers));
            Assert.Equal(met.FirstOrDefault(), first);
            (overlaps, impacts) = (overlaps + touching.Length, impacts + met.Length);

            foreach (var collider in colliders)
            {
                // A collider that was not hit gives a default hit, whose Collider is null.
                var hit = met.FirstOrDefault(hit => hit.Collider == collider);
                if (!mask.Contains(collider.GameObject.Layer) || (collider.IsTrigger && !triggers))
                {
                    Assert.True(hit.Collider is null && !touching.Contains(collider));
                    continue;
                }

                var target = collider.Shape;
                float gap = Gap(shape, target);
                // A gap above zero but within the tolerance is too close for the reference to
                // decide, so either answer is accepted.
                if (gap > Tolerance || gap == 0)
                    Assert.Equal(gap == 0, touching.Contains(collider));
                // A sweep does not report what the shape already touches at its start.
                if (gap == 0)
                    Assert.Null(hit.Collider);
                if (gap <= Tolerance)
                    continue;

                // Without a hit the whole range must be clear; with one, the way up to just before
                // it.
                float clearFor = hit.Collider is null ? Range : hit.Distance - Tolerance;
                // The direction has length 1, so a step as long as the gap cannot jump over the
                // collider: with a gap of 3, the next place to look is 3 further on. The least
                // step of 0.05 keeps the loop moving when the shape passes close by.
                for (float along = 0; along < clearFor; along += MathF.Max(gap, 0.05f))
                    Assert.True(
                        (gap = Gap(shape.Moved(direction * along), target)) > 0,
                        $"round {round} passes through a collider"
                    );
                if (hit.Collider is not null)
                    Assert.InRange(Gap(shape.Moved(direction * hit.Distance), target), 0, Tolerance);
            }
        }
        // Guards against a change to the random scene that leaves the queries with hardly anything
        // to find.
        Assert.True(overlaps > 30 && impacts > 60, $"{overlaps} overlaps and {impacts} impacts prove too little");
    }

    [Fact]
    public void A_trigger_reports_entries_but_no_exit_for_what_was_disabled()
    {
        using var app = TestApp.Bare();
        var zone = new GameObject
        {
            new BoxCollider { IsTrigger = true },
            new Recorder().As(out var heard),
        }.Spawn();
        // The floor lies in the zone all along, yet the story expects a single "enter" at a time,
        // for the body. The floor must stay unreported.
        new GameObject("Floor") { new BoxCollider() }.Spawn();
        var body = new GameObject { new SphereCollider() }
            .At(9, 0, 0)
            .Spawn();

        (Action Change, string Expected)[] story =
        [
            (() => body.Position = Vector3.Zero, "enter"),
            (() => { }, ""),
            (() => zone.SetActive(false), ""),
            (() => zone.SetActive(true), "enter"),
            (() => body.SetActive(false), ""),
            (() => body.SetActive(true), "enter"),
            (() => body.Position = new(9, 0, 0), "exit"),
        ];
        // Each step gets one frame. Disabling the zone or the body drops the pair without an exit,
        // and enabling it again reports a new entry, so listeners cannot count on an exit for each
        // entry.
        foreach (var (change, expected) in story)
        {
            heard.Messages = "";
            change();
            app.Frames();
            Assert.Equal(expected, heard.Messages);
        }
    }

    [Fact]
    public void A_body_slides_along_a_wall_and_is_pushed_out_of_one()
    {
        using var app = TestApp.Bare();
        new GameObject { new BoxCollider { Size = new(20, 4, 2) } }
            .At(0, 0, 2)
            .Spawn();

        // The wall's face is at Z = 1, so a sphere of radius 0.5 stops at 0.5, while its movement
        // along X is kept in full.
        var slid = Space.Slide(Shape.Sphere(Vector3.Zero, 0.5f), new(3, 0, 3), LayerMask.All);
        Assert.Equal(3, slid.X, Tolerance);
        Assert.Equal(0.5f, slid.Z, Tolerance);
        // Slide gives a movement, not a position: from Z = 1.2 back to 0.5 is -0.7, even though no
        // movement was asked for.
        Assert.Equal(-0.7f, Space.Slide(Shape.Sphere(new(0, 0, 1.2f), 0.5f), Vector3.Zero, LayerMask.All).Z, Tolerance);
    }

    /// <summary>The distance between two convex shapes, by projecting a point from one to the other until it settles.</summary>
    static float Gap(Shape a, Shape b)
    {
        var (onA, onB) = (a.Center, b.Center);
        // Each turn takes the point of b nearest to onA, then the point of a nearest to that. For
        // convex shapes the two points close in on the shortest distance.
        for (int turn = 0; turn < 300; turn++)
            onA = Project(onB = Project(onA, b), a);
        float gap = Vector3.Distance(onA, onB);
        // Overlapping shapes only come near zero in this way, so a tiny rest counts as touching.
        // Callers compare with exactly 0.
        return gap < 1e-5f ? 0 : gap;
    }

    /// <summary>
    /// Gives the point of the shape nearest to the given one, which is the point itself if it lies
    /// inside. A box clamps it in its own unrotated axes.
    /// </summary>
    static Vector3 Project(Vector3 point, Shape shape)
    {
        var offset = point - shape.Center;
        if (shape.IsBox)
        {
            var local = Vector3.Transform(offset, Quaternion.Inverse(shape.Rotation));
            return shape.Center + Vector3.Transform(Vector3.Clamp(local, -shape.Half, shape.Half), shape.Rotation);
        }
        // Half reaches from the centre to one end of the spine. The nearest point on the spine is
        // found first, then the rest of the offset is cut to the radius. With a Half of zero only
        // the centre is left, as in a sphere.
        var axis = shape.Half.Normalized;
        var spine = axis * Math.Clamp(Vector3.Dot(offset, axis), -shape.Half.Length(), shape.Half.Length());
        return shape.Center + spine + (offset - spine).ClampedTo(shape.Radius);
    }

    /// <summary>
    /// The low height keeps the shapes in a flat layer, where they meet often enough to test.
    /// </summary>
    static Vector3 Somewhere(Random random) => new(random.Range(-8, 8), random.Range(-1.5f, 1.5f), random.Range(-8, 8));

    static Vector3 SomeSize(Random random) => new(random.Range(0.4f, 2), random.Range(0.4f, 2), random.Range(0.4f, 2));

    /// <summary>
    /// Kind 0 is a sphere without radius, so sweeping it amounts to casting a ray. In the capsule,
    /// the first argument sets the end that the second builds on, so their order matters.
    /// </summary>
    static Shape RandomShape(Random random, int kind) =>
        kind switch
        {
            0 => Shape.Sphere(Somewhere(random), 0),
            1 => Shape.Sphere(Somewhere(random), random.Range(0.1f, 1.5f)),
            2 => Shape.Capsule(Somewhere(random).As(out var end), end + Somewhere(random) / 3, random.Range(0.1f, 1)),
            _ => Shape.Box(Somewhere(random), SomeSize(random) / 2, Quaternion.Euler(SomeSize(random) * 200)),
        };

    static Collider RandomCollider(Random random)
    {
        Collider collider = random.Next(3) switch
        {
            0 => new BoxCollider { Size = SomeSize(random) },
            1 => new SphereCollider(),
            _ => new CapsuleCollider { Height = 3 },
        };
        collider.IsTrigger = random.Next(4) == 0;
        // Uneven scale and rotation on the holder make the queries deal with transformed colliders
        // too.
        var holder = new GameObject
        {
            Layer = random.Next(3),
            LocalScale = SomeSize(random),
            LocalEuler = SomeSize(random) * 200,
        };
        return holder.At(Somewhere(random)).Spawn().Add(collider);
    }

    /// <summary>
    /// Appends and does not overwrite, so two messages in one frame would read "enterenter" and
    /// fail the check.
    /// </summary>
    sealed class Recorder : Component, ITriggerListener
    {
        public string Messages { get; set; } = "";

        public void OnTriggerEnter(Collider other) => Messages += "enter";

        public void OnTriggerExit(Collider other) => Messages += "exit";
    }
}
