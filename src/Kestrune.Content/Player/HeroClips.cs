/*
 * Describes the hero's movements as clips and joins them in two state machines that play side by
 * side. Both read the same AnimatorMonitor parameters, such as Dead and AbilityIndex, so legs and
 * arms stay in step without knowing of each other. Each controller is built on first request and
 * shared from then on. Inside a clip, time is a share from 0 to 1, whatever its length in seconds.
 */
using static Kestrune.Content.Models.HeroModel;

namespace Kestrune.Content.Player;

/// <summary>The hero's two animators: one for legs and whole-body moves, and one for what the arms do meanwhile.</summary>
public static class HeroClips
{
    /// <summary>
    /// Raised twice in each cycle of the run, half a cycle apart, once for each foot. Footsteps
    /// listens for the same constant.
    /// </summary>
    public const string StepEvent = "OnAnimatorStep";

    public const string Whole = "Hero";

    /// <summary>The ground that one cycle of the run covers.</summary>
    const float Stride = 2.5f;

    /// <summary>
    /// Every animator that asks for the body gets this one controller, so a change made to it after
    /// building would reach them all.
    /// </summary>
    static readonly Lazy<AnimatorController> BodyController = new(BuildBody);
    static readonly Lazy<AnimatorController> ArmsController = new(BuildArms);

    public static AnimatorController Body() => BodyController.Value;

    public static AnimatorController Arms() => ArmsController.Value;

    static AnimatorController BuildBody()
    {
        // Death can be entered from any state and gives way to Idle once Dead is false again, as
        // after a revival. Idle and Run change places on Moving alone, and the Speed parameter
        // sets how fast the run plays.
        var controller = new AnimatorController
        {
            { "Idle", Idle() },
            new AnimatorState("Run", Run()) { SpeedParameter = AnimatorMonitor.Speed },
            { "Death", Death() },
            new Transition(Transition.Any, "Death") { When = IsDead, BlendSeconds = 0.05f },
            new Transition("Death", "Idle") { When = body => !IsDead(body), BlendSeconds = 0.25f },
            new Transition("Idle", "Run") { When = IsMoving, BlendSeconds = 0.06f },
            new Transition("Run", "Idle") { When = body => !IsMoving(body) },
        };
        // The event at the clip's end reports that the roll is over. It is attached here and not
        // in Tumble, which is public, so that another user of that clip does not raise it.
        AddAbility(controller, "Roll", Roll.AnimatorIndex, Tumble().Event(1, "OnAnimatorRollComplete"));
        AddAbility(controller, "Fall", Fall.AnimatorIndex, Flail());
        AddAbility(controller, "BigJump", SpecialMoves.BigJumpIndex, SpecialMoves.BigJump());
        // The enum gives each move both its state name and its ability index. Its numbers must
        // differ from those of Roll, Fall and BigJump, or two states would answer to one index.
        foreach (var (move, clip) in SpecialMoves.Clips())
            AddAbility(controller, move.ToString(), (int)move, clip);
        return controller;
    }

    /// <summary>A state that plays from the ability's start until its stop.</summary>
    static void AddAbility(AnimatorController controller, string state, int index, Clip clip)
    {
        controller.Add(state, clip);
        // The trigger says that the ability changed, and the index says to which one; both are
        // needed to enter. Restarts lets the same ability, used again, play from its beginning.
        controller.Add(
            new Transition(Transition.Any, state)
            {
                Trigger = AnimatorMonitor.AbilityChange,
                When = IsPlaying,
                Restarts = true,
                BlendSeconds = 0,
            }
        );
        // Left as soon as the index is no longer this state's, however much of the clip has
        // played.
        controller.Add(new Transition(state, "Idle") { When = body => !IsPlaying(body), BlendSeconds = 0.05f });

        bool IsPlaying(Animator body) => body.GetInteger(AnimatorMonitor.AbilityIndex) == index;
    }

    /// <summary>
    /// Limp and Tuck can be entered from any state, but Hit asks for IsFree, so a wound disturbs
    /// neither a dead hero's arms nor a roll. Hit, Recoil and Tuck lead back to Aim, and from there
    /// to Carry if the hero is not aiming. The gun comes up in 0.06 seconds but sinks in 0.3, so
    /// that brief pauses in aiming hardly lower it.
    /// </summary>
    static AnimatorController BuildArms() =>
        new()
        {
            { "Carry", Carry() },
            { "Aim", new Clip(1, loops: true).Turn(HeroModel.Arms, time => new(Wave(time), 0, 0)) },
            { "Recoil", Recoil() },
            { "Hit", Flinch() },
            { "Tuck", Tuck() },
            { "Limp", Limp() },
            new Transition(Transition.Any, "Limp") { When = IsDead },
            new Transition("Limp", "Carry") { When = arms => !IsDead(arms) },
            new Transition(Transition.Any, "Tuck") { When = IsRolling, BlendSeconds = 0.05f },
            new Transition("Tuck", "Aim") { When = arms => !IsRolling(arms), BlendSeconds = 0.05f },
            new Transition(Transition.Any, "Hit")
            {
                Trigger = AnimatorMonitor.Hitted,
                When = IsFree,
                BlendSeconds = 0.03f,
            },
            new Transition("Hit", "Aim"),
            new Transition("Carry", "Aim") { When = IsAiming, BlendSeconds = 0.06f },
            new Transition("Aim", "Recoil") { Trigger = AnimatorMonitor.Fired, BlendSeconds = 0 },
            new Transition("Recoil", "Aim") { BlendSeconds = 0 },
            new Transition("Aim", "Carry") { When = arms => !IsAiming(arms), BlendSeconds = 0.3f },
        };

    static bool IsDead(Animator animator) => animator.GetBool(AnimatorMonitor.Dead);

    static bool IsMoving(Animator animator) => animator.GetBool(AnimatorMonitor.Moving);

    static bool IsAiming(Animator animator) => animator.GetBool(AnimatorMonitor.Aiming);

    static bool IsRolling(Animator animator) => animator.GetInteger(AnimatorMonitor.AbilityIndex) == Roll.AnimatorIndex;

    static bool IsFree(Animator animator) => !IsDead(animator) && !IsRolling(animator);

    /// <summary>
    /// One full sine cycle as time goes from 0 to 1, so it ends at the value where it began. In a
    /// looping clip, multiply time by whole numbers only, or the loop will jump.
    /// </summary>
    static float Wave(float time) => MathF.Sin(time * MathF.Tau);

    static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    /// <summary>
    /// Two breaths of 1.6 seconds fill the loop. The body grows 2.2% taller while it narrows by
    /// 1.2% each way, which keeps its volume nearly constant. The eyes shut at 0.93, about 3
    /// seconds in, and the whole blink takes about 0.2 seconds.
    /// </summary>
    static Clip Idle() =>
        new Clip(3.2f, loops: true)
            .Scale(Whole, time => Vector3.One + new Vector3(-0.012f, 0.022f, -0.012f) * Wave(2 * time))
            .Scale(Eyes, (0.9f, Vector3.One), (0.93f, new(1, 0.1f, 1)), (0.96f, Vector3.One));

    // Its speed is the ground speed, so a clip as long as the stride keeps the feet from sliding.
    static Clip Run() =>
        new Clip(Stride, loops: true)
            .Turn(LegLeft, time => Pitch(62 * Wave(time)))
            .Turn(LegRight, time => Pitch(-62 * Wave(time)))
            .Move(Hips, time => Vector3.Up * 0.15f * MathF.Abs(Wave(time)))
            .Turn(Hips, time => new(0, 0, 4 * Wave(time)))
            .Event(0.01f, StepEvent)
            .Event(0.51f, StepEvent);

    // The turn ends where it began and jumps back to 0 there, so that blending out does not unwind it.
    public static Clip Tumble() =>
        new Clip(Roll.Duration)
            .Turn(Hips, time => Pitch(time < 0.85f ? 360 * MathF.Sin(time / 0.85f * MathF.PI / 2) : 0))
            .Move(Hips, (0, Vector3.Zero), (0.2f, Vector3.Up * 0.25f), (0.55f, Vector3.Down * 0.1f), (1, Vector3.Zero))
            .Scale(Hips, (0, Vector3.One), (0.2f, new(1, 0.78f, 0.95f)), (0.7f, new(1, 0.78f, 0.95f)), (1, Vector3.One))
            .Turn(LegLeft, (0, Pitch(30)), (0.2f, Pitch(-80)), (0.75f, Pitch(-80)), (1, Pitch(0)))
            .Turn(LegRight, (0, Pitch(30)), (0.25f, Pitch(-80)), (0.7f, Pitch(-80)), (1, Pitch(0)));

    /// <summary>
    /// Loops because the length of a fall is not known beforehand. The legs swing in opposition:
    /// with one at 40 degrees, the other is at -40.
    /// </summary>
    static Clip Flail() =>
        new Clip(0.3f, loops: true)
            .Turn(LegLeft, time => Pitch(40 * Wave(time)))
            .Turn(LegRight, time => Pitch(-40 * Wave(time)));

    /// <summary>
    /// The body overshoots and settles: it tips to -95 degrees, comes back to -80 and rests at -86,
    /// while the hips drop to -0.5, bounce to -0.3 and end at -0.48.
    /// </summary>
    static Clip Death() =>
        new Clip(0.9f)
            .Turn(Hips, (0, Vector3.Zero), (0.45f, new(-95, 25, 0)), (0.65f, new(-80, 30, 0)), (0.85f, new(-86, 30, 0)))
            .Move(
                Hips,
                (0, Vector3.Zero),
                (0.22f, new(0, 0.7f, -0.3f)),
                (0.45f, new(0, -0.5f, -0.6f)),
                (0.62f, new(0, -0.3f, -0.7f)),
                (0.8f, new(0, -0.48f, -0.75f))
            )
            .Turn(LegLeft, (0.3f, Pitch(-50)), (0.7f, new(-30, 0, -12)), (1, new(0, 0, -22)))
            .Turn(LegRight, (0.3f, Pitch(-20)), (0.6f, new(-60, 0, 12)), (1, new(0, 0, 22)))
            .Scale(Eyes, (0.1f, Vector3.One), (0.3f, new(1.2f, 0.15f, 1)));

    static Clip Carry() =>
        new Clip(1.6f, loops: true)
            .Turn(HeroModel.Arms, time => new(-20 + 2.5f * Wave(time), -10, 0))
            .Turn(Head, time => Pitch(-6 + Wave(time)));

    /// <summary>
    /// Starts at the full kick, 0.2 back and 5 degrees of pitch, and fades to nothing. That is why
    /// the transition into it has no blend, which would swallow the jolt.
    /// </summary>
    static Clip Recoil() =>
        new Clip(0.1f)
            .Move(HeroModel.Arms, time => Vector3.Back * 0.2f * (1 - time))
            .Turn(HeroModel.Arms, time => Pitch(-5 * (1 - time)))
            .Turn(Head, time => Pitch(-4 * (1 - time)));

    static Clip Flinch() =>
        new Clip(0.26f)
            .Turn(Torso, (0, Pitch(-24)), (1, Pitch(0)))
            .Turn(Head, (0, Pitch(-18)), (0.6f, Pitch(6)), (1, Pitch(0)));

    /// <summary>
    /// A fixed pose with no motion of its own; the movement into it and out of it comes from the
    /// transitions' blends of 0.05 seconds.
    /// </summary>
    static Clip Tuck() =>
        new Clip(0.1f).Turn(Head, _ => Pitch(25)).Turn(Torso, _ => Pitch(20)).Turn(HeroModel.Arms, _ => Pitch(-35));

    /// <summary>
    /// The arms turn in opposite directions, reaching 80 degrees after half a second.
    /// </summary>
    static Clip Limp() =>
        new Clip(0.5f).Turn(ArmLeft, time => new(0, -80 * time, 0)).Turn(ArmRight, time => new(0, 80 * time, 0));
}
