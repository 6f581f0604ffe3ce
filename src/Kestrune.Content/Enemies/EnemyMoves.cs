/*
 * Builds one animator controller per fighting style, shared by the kinds that use it. The static
 * fields pass a wind-up, a blow and perhaps an entrance to Controller, which adds the common
 * states and the transitions between them. Behaviour trees then drive it by triggers named after
 * the states, and the Speed parameter switches between idle and move. Key times run from 0 to 1
 * over a clip whatever its length. The small helpers at the end return key lists and part
 * movements that the styles combine.
 */
using static Kestrune.Content.Models.Enemies.EnemyParts;

namespace Kestrune.Content.Enemies;

/// <summary>
/// The animators of enemies. All share the states that trees call for by trigger, and a style adds its own wind-up
/// and blow. Clips announce cues, which <see cref="EnemyRig"/> turns into sound and sparks.
/// </summary>
public static class EnemyMoves
{
    public const string Speed = "Speed";

    /// <summary>The light that swells during a wind-up.</summary>
    public const string Glint = "Glint";

    /// <summary>The collider of a raised shield.</summary>
    public const string Guard = "Guard";

    /// <summary>
    /// A constant, so EnemyEntrances can use it while the fields below are still being initialised.
    /// </summary>
    internal const string Model = "Model";

    /// <summary>
    /// Scale keys must pass Vector3.One as the rest pose. The default is zero, which suits turns
    /// and moves but would shrink the body to nothing.
    /// </summary>
    public static readonly AnimatorController Shooter = Controller(
        windUp => windUp.Scale(Body, Ramp(new(1.15f, 0.85f, 1.15f), Vector3.One)).Scale(Weapon, (0, 1), (1, 1.3f)),
        Recoil(0.35f)
    );

    public static readonly AnimatorController Puncher = Punching();
    public static readonly AnimatorController Beast = Crouching();
    public static readonly AnimatorController Floater = Floating();

    // The last bosses, by how they make their entrance.
    public static readonly AnimatorController Digger = Crouching(EnemyEntrances.FromBelow());
    /// <summary>
    /// The entrances differ but the fighting doesn't: apart from "arrive", this has the same states
    /// as Beast.
    /// </summary>
    public static readonly AnimatorController Stamper = Crouching(EnemyEntrances.Stampede());
    public static readonly AnimatorController Lurker = Floating(EnemyEntrances.Whirlpool());
    public static readonly AnimatorController Smith = Punching(EnemyEntrances.Drop());
    public static readonly AnimatorController Angel = Floating(EnemyEntrances.Descent());

    /// <summary>
    /// The blow starts at the 1.5 where the wind-up ends, so the core doesn't jump between the two
    /// clips.
    /// </summary>
    public static readonly AnimatorController Swelling = Controller(
        windUp => windUp.Scale(Core, (0, 1), (1, 1.5f)),
        new Clip(0.5f).Scale(Core, (0, 1.5f), (0.2f, 0.75f), (1, 1)),
        always: clip => clip.Bob(Model, 0.1f)
    );

    /// <summary>
    /// The guard's collider is off through both wind-up and blow, which leaves the enemy open. The
    /// blow lasts 1.4 s, and the shield stays down until 0.85 of it, about 1.2 s, before it rises
    /// again.
    /// </summary>
    public static readonly AnimatorController Guarded = Controller(
        windUp =>
            windUp
                .Switch(Guard, (0, false))
                .Turn(EnemyParts.Shield, Ramp(new(80, 0, 0)))
                .Move(EnemyParts.Shield, Ramp(new(0, -0.35f, 0.2f))),
        Recoil(1.4f)
            .Switch(Guard, (0, false))
            .Turn(EnemyParts.Shield, (0.85f, new(80, 0, 0)), (1, default))
            .Move(EnemyParts.Shield, (0.85f, new(0, -0.35f, 0.2f)), (1, default))
    );

    /// <summary>
    /// The rotors turn in opposite directions, and as this is in always, they keep turning through
    /// idle, move, wind-up and attack.
    /// </summary>
    public static readonly AnimatorController Flier = Controller(
        windUp => windUp.Turn(Body, Ramp(new(-20, 0, 0))).Scale(Weapon, (0, 1), (1, 1.5f)),
        Recoil(0.4f),
        always: clip =>
            clip.Spin(Spinner + "Left", Vector3.Up, 2).Spin(Spinner + "Right", Vector3.Down, 2).Bob(Model, 0.08f)
    );

    /// <summary>
    /// The blow takes the arms over at -150, where the wind-up left them, swings them to -50 within
    /// 0.08 s, holds them there until 0.33 s and then lowers them.
    /// </summary>
    static AnimatorController Punching(Clip? entrance = null) =>
        Controller(
            windUp => Arms(windUp, Ramp(new(-150, 0, 0))).Turn(Body, Ramp(new(-16, 0, 0))),
            Arms(new Clip(0.55f), [(0, new(-150, 0, 0)), (0.15f, new(-50, 0, 0)), (0.6f, new(-50, 0, 0)), (1, default)])
                .Turn(Body, Jolt(new(24, 0, 0)))
                .Move(Body, Jolt(new(0, 0, 0.55f))),
            entrance: entrance
        );

    static AnimatorController Crouching(Clip? entrance = null) =>
        Controller(
            windUp =>
                windUp
                    .Scale(Body, Ramp(new(1.2f, 0.7f, 1.05f), Vector3.One))
                    .Move(Body, Ramp(new(0, 0, -0.3f)))
                    .Turn(Head, Ramp(new(18, 0, 0))),
            Recoil(0.35f),
            entrance: entrance
        );

    /// <summary>
    /// Bob moves Model while the poses act on its parts, so hovering goes on under a wind-up or a
    /// blow without disturbing it.
    /// </summary>
    static AnimatorController Floating(Clip? entrance = null) =>
        Controller(
            windUp =>
                Arms(windUp, Ramp(new(-60, 0, 0))).Scale(Spinner, (0, 1), (1, 1.25f)).Scale(Core, (0, 1), (1, 1.15f)),
            Recoil(0.35f),
            always: clip => clip.Bob(Model, 0.1f).Swing(Spinner, new(0, 20, 0)),
            entrance
        );

    /// <summary>
    /// The windUp function extends a clip that already trembles, lights the glint and sends the
    /// "windup" cue, so a style only adds its pose. The always function is applied to idle, move,
    /// windup and attack, and not to the other states.
    /// </summary>
    static AnimatorController Controller(
        Func<Clip, Clip> windUp,
        Clip attack,
        Func<Clip, Clip>? always = null,
        Clip? entrance = null
    )
    {
        always ??= clip => clip;
        // No transition below leads into "arrive", so it can't be replayed by a trigger. "burrow"
        // ends with the model at scale 0, and "surface" is the state that pops it back up. Cues at
        // time 0 go out as the state begins, and the three bursts of "die" lead up to "gone" at
        // its end.
        var controller = new AnimatorController
        {
            { "arrive", entrance ?? new Clip(0.35f).PopIn(Model) },
            { "idle", always(new Clip(1.3f, loops: true).Breathe(Body, 0.04f).Swing(Head, new(0, 8, 0))) },
            { "move", always(Walk(0.5f)) },
            { "Hitted", new Clip(0.2f).Turn(Body, Jolt(new(-9, 0, 0))) },
            {
                "windup",
                always(
                    windUp(
                        new Clip(0.7f)
                            .Tremble(Body, 0.06f)
                            .Switch(Glint, (0, true))
                            .Scale(Glint, (0, 0), (1, 1))
                            .Event(0, "windup")
                    )
                )
            },
            { "attack", always(attack.Event(0, "attack")) },
            { "charge", Walk(0.2f).Turn(Body, _ => new(7, 0, 0)).Spin(Spinner, Vector3.Up).Event(0.5f, "dust") },
            {
                "leap",
                new Clip(0.5f)
                    .Hop(Body, 1.3f)
                    .Scale(Body, Jolt(new(0.85f, 1.25f, 1), Vector3.One))
                    .Event(0, "leap")
                    .Event(1, "dust")
            },
            {
                "land",
                new Clip(0.7f)
                    .Scale(Body, Jolt(new(1.2f, 1.1f, 0.75f), Vector3.One))
                    .Swing(Head, new(0, 0, 16), cycles: 2)
                    .Event(0, "land")
            },
            {
                "slam",
                Arms(new Clip(0.45f), Jolt(new(-35, 0, 0)))
                    .Scale(Body, Jolt(new(1.2f, 0.75f, 1.2f), Vector3.One))
                    .Event(0, "slam")
            },
            {
                "spin",
                new Clip(0.36f, loops: true)
                    .Turn(Spinner, t => new(0, 90 * t, 0))
                    .Breathe(Body, 0.08f)
                    .Event(0, "volley")
            },
            {
                "beam",
                new Clip(0.4f, loops: true).Bob(Body, 0.04f, cycles: 4).Switch(Glint, (0, true)).Event(0, "beam")
            },
            { "shell", Arms(new Clip(0.6f, loops: true), [(0, new(-110, 0, 0))]).Breathe(Body, 0.07f) },
            {
                "burrow",
                new Clip(0.3f).Scale(Model, (0, 1), (1, 0)).Move(Model, t => Vector3.Down * t).Event(0, "leap")
            },
            { "surface", new Clip(0.45f).PopIn(Model).Hop(Body, 1) },
            {
                "die",
                new Clip(1)
                    .Tremble(Body, 0.25f, 14)
                    .Scale(Body, (0, 1), (0.8f, 1.05f), (1, 1.25f))
                    .Event(0, "burst")
                    .Event(0.3f, "burst")
                    .Event(0.6f, "burst")
                    .Event(1, "gone")
            },
        };

        // Each of these can cut in on any state but "die". Restarts lets a trigger begin its own
        // state afresh, so a tree can fire several attacks in a row. "die" obeys the same
        // condition, so a second death trigger doesn't start the clip again.
        foreach (
            string state in new[]
            {
                "die",
                "idle",
                "land",
                "slam",
                "attack",
                "windup",
                "charge",
                "leap",
                "spin",
                "beam",
                "shell",
                "burrow",
                "surface",
            }
        )
            controller.Add(
                new Transition(Transition.Any, state)
                {
                    Trigger = state,
                    Restarts = true,
                    BlendSeconds = 0.06f,
                    When = IsAlive,
                }
            );
        // These are over in one go and fall back to idle. States such as windup, charge, spin,
        // beam, shell and burrow are left out on purpose of the tree: they last until another
        // trigger, which may be "idle" itself.
        foreach (string state in new[] { "arrive", "Hitted", "attack", "leap", "land", "slam", "surface" })
            controller.Add(new Transition(state, "idle"));
        // Together with the next transition this expects a speed of zero or more; a negative value
        // would match neither and leave the state as it is.
        controller.Add(new Transition("idle", "move") { When = animator => animator.GetFloat(Speed) > 0 });
        controller.Add(new Transition("move", "idle") { When = animator => animator.GetFloat(Speed) == 0 });
        // A flinch starts from idle alone, so being hit never breaks off a wind-up, a blow or a
        // walk.
        controller.Add(new Transition("idle", "Hitted") { Trigger = "Hitted" });
        return controller;
    }

    /// <summary>
    /// Once "die" is the current state this stays false, so a tree that is still running can't pull
    /// a dying boss back into a fight.
    /// </summary>
    static bool IsAlive(Animator animator) => animator.CurrentState.Name != "die";

    /// <summary>
    /// Opposite limbs swing together: a phase of 0.5 puts the right leg and left arm half a cycle
    /// behind the others. The two hops per cycle give one for each step. Charging uses the same
    /// gait at 0.2 s instead of 0.5 s.
    /// </summary>
    static Clip Walk(float seconds) =>
        new Clip(seconds, loops: true)
            .Hop(Body, 0.12f, cycles: 2)
            .Swing(Body, new(0, 0, 4))
            .Swing(LegLeft, new(28, 0, 0))
            .Swing(LegRight, new(28, 0, 0), 0.5f)
            .Swing(ArmLeft, new(18, 0, 0), 0.5f)
            .Swing(ArmRight, new(18, 0, 0));

    /// <summary>
    /// Dividing by the length makes the kick last 0.3 s in any clip: its key falls at 0.86 of a
    /// 0.35 s clip and at 0.21 of a 1.4 s one. A clip shorter than 0.3 s would put the key beyond
    /// its end.
    /// </summary>
    static Clip Recoil(float seconds)
    {
        (float, Vector3)[] kick = [(0, new(0, 0, -0.25f)), (0.3f / seconds, default)];
        return new Clip(seconds)
            .Move(Weapon, kick)
            .Move(Body, kick)
            .Scale(Body, (0, new Vector3(0.9f, 1.15f, 0.9f)), (0.3f / seconds, Vector3.One));
    }

    static Clip Arms(Clip clip, (float, Vector3)[] keys) => clip.Turn(ArmLeft, keys).Turn(ArmRight, keys);

    /// <summary>Goes to a pose early in the clip, and holds it.</summary>
    static (float, Vector3)[] Ramp(Vector3 pose, Vector3 rest = default) => [(0, rest), (0.5f, pose)];

    /// <summary>Snaps to a pose, and eases back.</summary>
    static (float, Vector3)[] Jolt(Vector3 pose, Vector3 rest = default) => [(0, rest), (0.15f, pose), (1, rest)];
}
