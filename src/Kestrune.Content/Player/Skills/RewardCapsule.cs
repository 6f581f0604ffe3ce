/*
 * Assembles the pod from a base and a ring of petals, with an empty Reward object in the middle
 * for the skill's icon. Build names the parts and Clips moves them by those names, so "Pod" and
 * "Petal 0" onwards must stay alike in both.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Player.Skills;

/// <summary>The pod in which a level's reward arrives: it rises, unfolds like a flower, and folds up again if left.</summary>
public static class RewardCapsule
{
    const int PetalCount = 4;
    /// <summary>
    /// Just inside the base's flat top, whose radius is .75.
    /// </summary>
    const float Hinge = 0.72f;

    static readonly Mesh Base = new MeshBuilder()
        .Lathe(Slate, 0, 12, (0.95, 0), (0.9, .16), (0.75, .2), (0, .2))
        .Torus(Cyan, (0, .2, 0), .58, .05)
        .Glow();

    static readonly Mesh Petal = new MeshBuilder()
        .Prism(White, 0, .1, (-.55, 0), (.55, 0), (.46, .45), (.14, .78), (-.14, .78), (-.46, .45))
        .Box(Sun, (0, .42, 0), (.2, .4, .14), .03);

    /// <summary>
    /// Key times are fractions of the clip: on closing, the petals are shut at 0.3 of 1.2 s, or
    /// 0.36 s, and only after 0.6 s does the pod swell and shrink away.
    /// </summary>
    static readonly AnimatorController Clips = new()
    {
        { "Open", Folding(0.6f, (0.3f, Shut), (0.75f, Spread * 1.1f), (1, Spread)).PopIn("Pod") },
        { "Close", Folding(1.2f, (0, Spread), (0.3f, Shut)).Scale("Pod", (0.5f, 1f), (0.62f, 1.12f), (1, 0f)) },
        new Transition("Open", "Close") { Trigger = "Close" },
    };

    public static readonly Template Template = new("Reward Capsule", Build);

    /// <summary>
    /// A property, not a field: Clips is initialised above and would read a static field down here
    /// as zero.
    /// </summary>
    static Vector3 Shut => new(-40, 0, 0);
    static Vector3 Spread => new(78, 0, 0);

    static GameObject Build()
    {
        var pod = new GameObject("Pod") { new MeshRenderer(Base), new BlobShadow(1.3f) };
        for (int index = 0; index < PetalCount; index++)
        {
            var petal = new GameObject($"Petal {index}") { new MeshRenderer(Petal) }.At(0, 0.14f, Hinge);
            // The holder takes the bearing (45, 135, 225, 315), leaving the petal's own rotation
            // free for the clips.
            pod.Add(new GameObject { petal }.Turned(0, 45 + 360f * index / PetalCount, 0));
        }

        var (animator, reward) = (new Animator(Clips), new GameObject("Reward"));
        return new()
        {
            pod,
            reward.At(0, 0.2f, 0),
            animator,
            new AudioSource(Sfx.Pickup) { PlayOnEnable = true },
            new CapsuleDropItem { capsuleAnim = animator, skillIconParent = reward },
            new SeeThrough(halfWidth: 1.6f, depth: 4),
        };
    }

    static Clip Folding(float seconds, params (float At, Vector3 Degrees)[] keys) =>
        Enumerable
            .Range(0, PetalCount)
            .Aggregate(new Clip(seconds), (clip, index) => clip.Turn($"Petal {index}", keys));
}
