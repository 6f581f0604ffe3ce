/*
 * Builds the hero's helpers in two forms, both hidden at first. A follower has a model on a
 * gimbal, a look source, a shadow and behaviour trees of its own; a mount is little more than a
 * model with an animator. The animator controllers are static and shared among the objects that
 * use them.
 */
using static Kestrune.Content.Player.Skills.DroneModels;

namespace Kestrune.Content.Player.Skills;

/// <summary>Builds the drones and extra guns, hidden until their skill is gained.</summary>
static class DroneKinds
{
    /// <summary>
    /// Names both the wind-up state and the trigger that starts it, so the two must change
    /// together.
    /// </summary>
    const string Ready = "Ready";

    /// <summary>
    /// Shared by all followers and the extra gun. The kick starts at its full 0.2 back and eases
    /// off, so it is entered without a blend.
    /// </summary>
    static readonly AnimatorController Following = new()
    {
        { "Hover", Hover() },
        { "Kick", Whirr(0.2f).Move(Hull, time => Vector3.Back * 0.2f * (1 - time)) },
        new Transition(Transition.Any, "Kick") { Trigger = AnimatorMonitor.Fired, BlendSeconds = 0 },
        new Transition("Kick", "Hover"),
    };

    // Each mount winds up a little longer than the one before, so that their volleys do not hide one another.
    static readonly AnimatorController[] Mounted = [WindingUp(0.12f), WindingUp(0.24f), WindingUp(0.36f)];

    public static GameObject GunDrone() =>
        Follower("Gun Drone", Gunner)
            .With(Trees.Load("Drones/follow"), Trees.Load("Drones/GunDrone", CharacterSkill.DroneGunTreeGroup));

    public static GameObject BomberDrone() =>
        Follower("Bomber Drone", Bomber).With(Armed(), Trees.Load("Drones/BomberDrone"));

    public static GameObject LaserDrone()
    {
        // The same beam goes into the hidden child and into the tree's "Beam" variable, which is
        // how the tree reaches it.
        var beam = new LaserWeapon { HitEffect = SkillShots.BeamEnd, HitOffset = 0.6f };
        var line = new LineRenderer
        {
            Width = 0.2f,
            Color = Palette.Cyan,
            CoreColor = Palette.White,
        };
        return Follower("Laser Drone", Laser)
            .With(new GameObject("Beam") { line, beam }.Hidden())
            .With(Armed(), Trees.Load("Drones/LaserDrone").Set<LaserWeapon?>("Beam", beam));
    }

    /// <summary>
    /// The index must be 0, 1 or 2, for wind-ups of 0.12, 0.24 and 0.36 seconds; any other throws.
    /// </summary>
    public static GameObject BlastDrone(int index) =>
        Mount("Blast Drone", Blaster, Mounted[index]).With(new FaceAimTarget());

    /// <summary>
    /// Takes the last wind-up, the same 0.36 seconds as the third blast drone.
    /// </summary>
    public static GameObject MissileDrone() => Mount("Missile Drone", MissilePod, Mounted[^1]);

    public static GameObject ExtraGun() =>
        Mount("Extra Gun", Sidearm, Following).With(new FaceAimTarget()).Scaled(1.35f);

    static GameObject Mount(string name, Limb model, AnimatorController clips) =>
        new GameObject(name) { model.Create(), new Animator(clips) }.Hidden();

    static GameObject Follower(string name, Limb model) =>
        new GameObject(name)
        {
            new GameObject("Gimbal") { model.Create(), new FaceAimTarget() },
            new Animator(Following),
            new LocalLookSource { m_LookHeight = 0 },
            new BlobShadow(0.3f) { Opacity = 0.25f },
        }.Hidden();

    /// <summary>
    /// Makes a new manager on each call, so each drone has a damage value of its own, starting at
    /// 1.
    /// </summary>
    static AttributeManager Armed() => new(new Attribute(CharacterSkill.damageSharedVarName, 1));

    /// <summary>
    /// The cast keeps the rotor to whole turns, so that a loop closes without a jump: 1.6 seconds
    /// give 8 turns and 0.2 give 1. A clip shorter than 0.2 seconds would not turn it at all.
    /// </summary>
    static Clip Whirr(float seconds, bool loops = false) =>
        new Clip(seconds, loops).Spin(Rotor, Vector3.Up, (int)(seconds * 5));

    static Clip Hover() => Whirr(1.6f, loops: true).Bob(Hull, 0.07f).Swing(Hull, new(0, 0, 6), phase: 0.25f);

    /// <summary>
    /// The length of the clip is the delay: the hull swells to 1.45 times its size and trembles
    /// over that time, then returns to hovering.
    /// </summary>
    static AnimatorController WindingUp(float seconds) =>
        new()
        {
            { "Hover", Hover() },
            new AnimatorState(Ready, new Clip(seconds).Scale(Hull, (0, 1f), (1, 1.45f)).Tremble(Hull, 0.04f, 3))
            {
                Observed = true,
            },
            new Transition("Hover", Ready) { Trigger = Ready, BlendSeconds = 0 },
            new Transition(Ready, "Hover"),
        };
}
