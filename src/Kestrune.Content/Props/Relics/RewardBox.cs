/*
 * Builds a chest that rises through the floor, rattles its lid while it waits, and then either
 * springs open or sinks again. Create makes the prizes, the chest and the interactable that holds
 * them, and returns that interactable. Model is shared by the boxes, and so is Moves, which drives
 * the limbs by the names Chest and Lid. The clips' events, move and open, are the keys by which
 * ClipSounds picks a sound.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Relics;

/// <summary>A chest that waits under the floor, and comes up when its room lets it be opened. Its lock is toward -z.</summary>
public static class RewardBox
{
    const string Chest = "Chest";
    const string Lid = "Lid";

    /// <summary>
    /// Must stay above Moves: static fields are set in the order of the text, and Moves reads this
    /// one while it is being built.
    /// </summary>
    static readonly Vector3 Sunk = Vector3.Up * -1.9f;

    /// <summary>
    /// Built once, at the first Create. The lid's pivot is at the back, at z .66, and its lock in
    /// front, at z -.72, so a turn about x swings the lock's side up.
    /// </summary>
    static readonly Lazy<Limb> Model = new(() =>
        new(Chest, shapes: ChestModels.Trunk(Violet, Gold).Box(Sun, (0, .97, 0), (1.74, .04, 1.04)).Glow(.7))
        {
            new Limb(
                Lid,
                (0, 1, .66),
                ChestModels
                    .Cover(Violet, Gold)
                    .Cylinder(Gold, (0, .96, -.72), .36, .14, 6)
                    .Turn(90)
                    .Crystal(Teal, (0, .96, -.8), (.4, .5, .24))
                    .Glow(.7)
            ),
        }
    );

    /// <summary>
    /// Times within a clip are shares of its length: rising overshoots by 0.5 at 0.65 of 0.6
    /// seconds, about 0.39 seconds in, and then settles. Off is heeded only in waiting, so an
    /// opened chest does not sink, while Open is taken from any state.
    /// </summary>
    static readonly AnimatorController Moves = new()
    {
        { "stowed", new Clip(0.1f).Switch(Chest, (0, false)) },
        {
            "rising",
            new Clip(0.6f).Move(Chest, (0, Sunk), (0.65f, Vector3.Up * 0.5f), (1, Vector3.Zero)).Event(0.05f, "move")
        },
        {
            "waiting",
            new Clip(1.6f, loops: true)
                .Breathe(Chest, 0.03f)
                .Turn(
                    Lid,
                    (0.7f, Vector3.Zero),
                    (0.78f, Ajar(12)),
                    (0.85f, Vector3.Zero),
                    (0.9f, Ajar(6)),
                    (1, Vector3.Zero)
                )
        },
        { "sinking", new Clip(0.5f).Move(Chest, (0, Vector3.Zero), (0.25f, Vector3.Up * 0.2f), (1, Sunk)) },
        {
            "opened",
            new Clip(0.45f)
                .Turn(Lid, (0, Vector3.Zero), (0.6f, Ajar(130)), (1, Ajar(115)))
                .Scale(Chest, (0, new Vector3(1.15f, 0.8f, 1.15f)), (0.4f, new(0.94f, 1.12f, 0.94f)), (1, Vector3.One))
                .Event(0.05f, "open")
        },
        new Transition(Transition.Any, "rising") { Trigger = "On", BlendSeconds = 0 },
        new Transition(Transition.Any, "opened") { Trigger = "Open" },
        new Transition("rising", "waiting"),
        new Transition("waiting", "sinking") { Trigger = "Off" },
        new Transition("sinking", "stowed") { BlendSeconds = 0 },
    };

    public static BoxInteractableTarget Create()
    {
        var box = new BoxInteractableTarget
        {
            message = "RewardBox/Open",
            rewardArtifact = Finds.BuildArtifact(),
            rewardCoin = Drops.PrizeOfCoins(),
            rewardBolt = Drops.PrizeOfBolts(),
            rewardGem = Drops.PrizeOfGems(),
            rewardKey = Drops.PrizeOfKeys(),
            rewardGoldKey = Drops.PrizeOfGoldKeys(),
            m_Trigger = Drops.Reach(1.8f),
            m_OnInteractAnimatorTrigger = "Open",
        };
        // Listed as their common base type, so that one expression can hide them all and hang them
        // under the box.
        ObjectPickup[] rewards =
        [
            box.rewardArtifact,
            box.rewardCoin,
            box.rewardBolt,
            box.rewardGem,
            box.rewardKey,
            box.rewardGoldKey,
        ];
        var chest = Model.Value.Create().With(Pieces.Solid((0, 1, 0), (1.9, 2, 1.2), LayerManager.Water));
        new GameObject("Reward box")
        {
            // The shadow belongs to the chest and not to the box, so it goes when the stowed clip
            // switches the chest off.
            chest.With(new BlobShadow(1.3f)),
            box.m_Trigger,
            new Animator(Moves),
            new ClipSounds(("move", Sfx.Door), ("open", Sfx.BoxOpen)),
            new Interactable(Interactable.PickUpID),
            box,
        }
            .With([.. rewards.Select(reward => reward.GameObject.Hidden())])
            .OnLayer(LayerManager.IgnoreRaycast);
        return box;
    }

    /// <summary>
    /// A positive angle opens the lid. The opened clip swings it to 130 degrees and lets it drop
    /// back to 115.
    /// </summary>
    static Vector3 Ajar(float degrees) => Vector3.Right * degrees;
}
