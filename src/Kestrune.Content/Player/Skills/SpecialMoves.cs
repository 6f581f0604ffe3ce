/*
 * Pairs each special move's ability with the clip that plays it. Abilities gives each move its
 * index, speed and sound, and Clips returns a clip under the same Move value, so a new move needs
 * an entry in both. The clips report back through named events at their last moment: one for the
 * landing and one that ends the move. The plain leap stands apart, with its own index, its own
 * clip method and its own closing event.
 */
using static Kestrune.Content.Models.HeroModel;
using static Kestrune.Content.Player.HeroClips;
using Move = Kestrune.Game.Powers.Skills.CharacterSkill.SpecialRoll;

namespace Kestrune.Content.Player.Skills;

/// <summary>The hero's three special moves and its dash: their abilities and their clips.</summary>
static class SpecialMoves
{
    public const string LandingEvent = "OnAnimatorSlam";

    /// <summary>The plain leap, which no button starts.</summary>
    public const int BigJumpIndex = 301;

    /// <summary>
    /// Sent at time 1 of each clip in Clips. A clip without it would never report that its move is
    /// over.
    /// </summary>
    const string EndEvent = "OnSpecialAttackFinished";
    const string Charge = "DashCharge";

    public static Ability[] Abilities()
    {
        // The only move given a button here. A press is remembered for 0.15 s.
        var dash = Attack(SkillType.AdvancedRoll, Move.Dash, speed: 19, Sfx.Dash);
        (dash.m_StartType, dash.m_InputName, dash.m_InputBuffer) = (AbilityStartType.ButtonDown, Buttons.Dash, 0.15f);
        // Takes the whole of the charge that DashCharge defines. The two are joined by the
        // attribute's name alone, so the hero needs that attribute too.
        dash.m_AttributeModifier = new(Charge, -1);
        return
        [
            Attack(SkillType.JumpAttack, Move.JumpAttack, speed: 6, Sfx.Lob),
            Attack(SkillType.DieDieDieRoll, Move.DieDieDie, speed: null, Sfx.Charge),
            Attack(SkillType.RollingAttackRoll, Move.RollingAttack, speed: 8, Sfx.Shotgun),
            dash,
            new BigJumpAttack { m_AbilityIndexParameter = BigJumpIndex },
        ];
    }

    /// <summary>The dash explodes and makes the hero untouchable, so it takes a moment to come back.</summary>
    public static Attribute DashCharge() =>
        new(Charge, 1)
        {
            m_AutoUpdateValueType = AutoUpdateValue.Increase,
            m_AutoUpdateStartDelay = 1.2f,
            m_AutoUpdateAmount = 1,
        };

    public static CameraShakerEffect Quake() =>
        new()
        {
            magnitude = 0.5f,
            roughness = 12,
            fadeInTime = 0.03f,
            fadeOutTime = 0.35f,
        };

    public static (Move, Clip)[] Clips() =>
        [
            (Move.JumpAttack, Leap().Event(1, LandingEvent).Event(1, EndEvent)),
            (Move.DieDieDie, Whirl().Event(1, EndEvent)),
            (Move.RollingAttack, Tumble().Hop(Whole, 0.9f).Event(1, EndEvent)),
            (Move.Dash, Lunge().Event(1, EndEvent)),
        ];

    /// <summary>
    /// Leap's height is 3.4 * sin(pi * t^1.5): it peaks at t = 0.63, about 0.44 s into 0.7, and is
    /// back at 0 when the landing event falls.
    /// </summary>
    public static Clip BigJump() => Leap().Event(1, LandingEvent).Event(1, "OnAnimatorBigJumpAttackComplete");

    /// <summary>
    /// Each attack starts disabled, so it does nothing until something enables it; BigJumpAttack is
    /// not made here and keeps its own default.
    /// </summary>
    static SpecialAttack Attack(SkillType skill, Move move, float? speed, AudioClip sound) =>
        new()
        {
            skillType = skill,
            m_AbilityIndexParameter = (int)move,
            m_TravelSpeed = speed,
            m_StartAudioClipSet = sound,
            Enabled = false,
        };

    // It rises slowly, hangs, and comes down fast.
    static Clip Leap() =>
        new Clip(0.7f)
            .Move(Whole, time => Vector3.Up * 3.4f * MathF.Sin(MathF.Pow(time, 1.5f) * MathF.PI))
            .Scale(
                Whole,
                (0, new Vector3(1.25f, 0.7f, 1.25f)),
                (0.25f, new(0.9f, 1.2f, 0.9f)),
                (0.6f, Vector3.One),
                (1, new(0.85f, 1.25f, 0.85f))
            )
            .Turn(Hips, time => new(time < 0.8f ? 360 * Ease.InOutSine.At(time / 0.8f) : 0, 0, 0));

    /// <summary>
    /// Four full turns, eased in and out. The remainder keeps the angle below 360: halfway it is
    /// 720, so 0, and at the end 1440, so 0 again, and the hero finishes facing as he began.
    /// </summary>
    static Clip Whirl() =>
        new Clip(0.95f)
            .Turn(Whole, time => new(0, 4 * 360 * Ease.InOutSine.At(time) % 360, 0))
            .Hop(Whole, 0.5f)
            .Turn(LegLeft, _ => new(0, 0, -25))
            .Turn(LegRight, _ => new(0, 0, 25));

    /// <summary>
    /// The functions ignore the time, so the pose is held from first to last with no easing into
    /// it.
    /// </summary>
    static Clip Lunge() =>
        new Clip(0.24f)
            .Turn(Hips, _ => new(38, 0, 0))
            .Scale(Whole, _ => new(0.85f, 0.9f, 1.3f))
            .Turn(LegLeft, _ => new(55, 0, 0))
            .Turn(LegRight, _ => new(25, 0, 0));
}
