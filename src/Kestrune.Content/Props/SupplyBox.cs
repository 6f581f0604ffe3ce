/*
 * Builds a crate that breathes quietly while it fills, and hops with its lid open once it is full.
 * Create joins the shared model, the colliders, the countdown label and the interactable, which
 * receives the animator and the label. Motion follows the animator's IsFull flag in both
 * directions, and moves the limbs by name.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props;

/// <summary>The village's supply crate. Full, it hops, and its lid flaps over what it holds.</summary>
public static class SupplyBox
{
    /// <summary>
    /// Lid and Goods hang from Body, so they hop along with it, while the pallet, as the root,
    /// stays on the ground. Shapes are placed in the space of the whole model: the pallet ends at
    /// .16 and the crate spans .17 to 1.07.
    /// </summary>
    static readonly Lazy<Limb> Model = new(() =>
        new Limb("Crate", shapes: Pallet())
        {
            new Limb("Body", (0, .16, 0), Crate())
            {
                new Limb("Lid", (0, 1.08, .58), Lid()),
                new Limb("Goods", (0, 1, 0), Goods()) { StartsHidden = true },
            },
        }
    );

    /// <summary>
    /// No triggers are used, so the crate follows the flag whenever it changes. The lid's first and
    /// last keys are both 85 degrees, which lets the loop close without a jerk.
    /// </summary>
    static readonly AnimatorController Motion = new()
    {
        { "filling", new Clip(3, loops: true).Breathe("Body", .02f) },
        {
            "full",
            new Clip(1.1f, loops: true)
                .Hop("Body", .16f)
                .Breathe("Body", .06f)
                .Turn("Lid", (0, new Vector3(85, 0, 0)), (.5f, new Vector3(110, 0, 0)), (1, new Vector3(85, 0, 0)))
                .Switch("Goods", (0, true))
        },
        new Transition("filling", "full") { When = animator => animator.GetBool("IsFull"), BlendSeconds = .3f },
        new Transition("full", "filling") { When = animator => !animator.GetBool("IsFull"), BlendSeconds = .3f },
    };

    /// <summary>
    /// The interactable comes last because it needs the animator and the countdown that earlier
    /// entries hand out. The trigger box reaches 1 unit past the solid one at each side, and 1.05
    /// in front and behind.
    /// </summary>
    public static GameObject Create() =>
        new("Supply box")
        {
            Model.Value.Create(rim: .4f).With(new Animator(Motion).As(out var animator)),
            new GameObject("Solid")
            {
                new BoxCollider { Size = new(1.8f, 2, 1.3f), Center = Vector3.Up },
            },
            new GameObject("Countdown")
            {
                new WorldLabel { Plate = Style.Backdrop.WithAlpha(.75f), Color = Sun }.As(out var countdown),
                FadingLabels.Within(4),
            }.At(0, 2.4f, .4f),
            new BlobShadow(1.3f),
            new BoxCollider
            {
                Size = new(3.8f, 2, 3.4f),
                Center = Vector3.Up,
                IsTrigger = true,
            },
            new Interactable(Interactable.EnterID),
            new SupplyBoxInteractable { anim = animator, timeRemainText = countdown },
        };

    /// <summary>
    /// Three planks, at z -.52, 0 and .52, with gaps of .12 between them.
    /// </summary>
    static MeshBuilder Pallet() =>
        new MeshBuilder().Box(Wood, (0, .08, -.52), (2.1, .16, .4), .03).Repeat(3, (0, 0, .52));

    /// <summary>
    /// The thin Ink box on top is the crate's dark mouth, which the closed lid covers.
    /// </summary>
    static MeshBuilder Crate() =>
        new MeshBuilder()
            .Box(Teal, (0, .62, 0), (1.7, .9, 1.12), .06)
            .Fade(Teal.Darker(.25f))
            .Box(Slate, (.78, .62, 0), (.22, .94, 1.2), .05)
            .Mirror()
            .Box(Cream, (0, .58, -.57), (.7, .44, .04))
            .Star(Amber, (0, .58, -.6), .19, .09, .03)
            .Box(Ink, (0, 1.07, 0), (1.36, .02, .92));

    static MeshBuilder Lid() =>
        new MeshBuilder()
            .Box(Teal.Lighter(.12f), (0, 1.2, 0), (1.84, .26, 1.26), .08)
            .Box(Sun, (.55, 1.2, 0), (.2, .3, 1.32), .04)
            .Mirror()
            .Star(Cream, (0, 1.33, 0), .36, .17, .04)
            .Turn(90);

    /// <summary>
    /// The heaps lie at the height of the closed lid, 1.07 to 1.33, so they have to stay hidden
    /// until it is raised.
    /// </summary>
    static MeshBuilder Goods() =>
        new MeshBuilder()
            .Add(PackModels.Heap(PackModels.Coin, 7, .36, .22, .55), (-.3, 1.15, -.05))
            .Add(PackModels.Heap(PackModels.Gem, 4, .28, .22, .55), (.35, 1.2, -.05));
}
