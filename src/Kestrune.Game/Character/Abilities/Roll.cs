/*
 * Rolls a grounded character on the roll button, or on landing from a fall of at least
 * m_RollFallHeight. AbilityWillStart picks the roll type, locks rotation against movement and
 * faces the input; UpdatePosition then drives the character along its forward axis at a falling
 * speed. The OnAnimatorRollComplete event asks for the stop, not the elapsed Duration, and
 * AbilityStopped releases the rotation lock.
 */
namespace Kestrune.Game.Character.Abilities;

/// <summary>
/// AbilityIntData hands these out as integers, so their order matters: Forward is 2 and Land is 3.
/// </summary>
public enum RollType
{
    Left,
    Right,
    Forward,
    Land,
}

/// <summary>The dodge: a burst towards the stick that slows to about running speed, and lasts as long as its clip.</summary>
public sealed class Roll : Ability
{
    public const int AnimatorIndex = 102;
    public const float Duration = 0.5f;

    const float FirstSpeed = 11;
    const float LastSpeed = 5;

    /// <summary>When above 0, a roll needs that much room ahead.</summary>
    public float m_StartCastDistance;

    /// <summary>A fall of this height ends in a roll; -1 for never.</summary>
    public float m_RollFallHeight = -1;
    public bool m_IsRolling;

    bool m_LandingRoll;
    RollType m_RollType = RollType.Forward;

    public Roll()
    {
        (m_StartType, m_InputName, m_InputBuffer) = (AbilityStartType.ButtonDown, Buttons.Roll, 0.15f);
        m_AbilityIndexParameter = AnimatorIndex;
    }

    public override int AbilityIntData => (int)m_RollType;

    public override void OnCreate()
    {
        Listen(
            "OnAnimatorRollComplete",
            () =>
            {
                StopAbility();
            }
        );
        Listen("OnCharacterLand", OnCharacterLand);
    }

    public override bool CanStartAbility() => base.CanStartAbility() && m_CharacterLocomotion.m_Grounded && HasRoom();

    public override bool ShouldBlockAbilityStart(Ability startingAbility) => startingAbility is Use or Aim;

    public override bool ShouldStopActiveAbility(Ability activeAbility) => activeAbility is Use or Aim;

    public override void AbilityWillStart()
    {
        m_RollType = m_LandingRoll ? RollType.Land : RollType.Forward;
        m_CharacterLocomotion.m_RotationIgnoreMovement = true;
        if (App.IsEditor && m_CharacterLocomotion.InputDirection == Vector3.Zero)
            Log.Debug($"roll direction zero. so user character forward => {m_CharacterLocomotion.Forward}");
        // Facing comes before the first UpdatePosition, which moves along Forward and never reads
        // the stick.
        m_CharacterLocomotion.FaceInput();
    }

    public override void AbilityStarted()
    {
        base.AbilityStarted();
        m_IsRolling = true;
        EventHandler.ExecuteEvent(m_GameObject, "OnCharacterRollStart");
    }

    /// <summary>
    /// Speed falls linearly with the time since the start: at 0.25 s, half of Duration, it is 8.
    /// </summary>
    public override void UpdatePosition() =>
        m_CharacterLocomotion.DesiredVelocity =
            m_CharacterLocomotion.Forward * Mathf.Lerp(FirstSpeed, LastSpeed, (Time.Now - m_StartTime) / Duration);

    public override void AbilityStopped(bool force)
    {
        base.AbilityStopped(force);
        m_IsRolling = m_CharacterLocomotion.m_RotationIgnoreMovement = false;
        // Flat drops the height difference, so a target above or below does not tilt the body.
        if (m_CharacterLocomotion.m_LookSource?.Target is { } target)
            m_CharacterLocomotion.SetRotationByRoll(
                Quaternion.LookRotation((target.Position - m_GameObject.Position).Flat)
            );
    }

    bool HasRoom()
    {
        if (m_StartCastDistance <= 0)
            return true;
        var input = m_CharacterLocomotion.InputDirection.Normalized;
        // The ray follows the stick, as the body has not turned yet when this check runs; with no
        // input it follows the present facing.
        var direction = input == Vector3.Zero ? m_GameObject.Forward : input;
        var waist = m_GameObject.Position + Vector3.Up * m_CharacterLocomotion.m_Radius;
        return !Space.Raycast(waist, direction, m_StartCastDistance, LayerManager.Obstacles, out _);
    }

    void OnCharacterLand(float height)
    {
        if (m_RollFallHeight < 0 || height < m_RollFallHeight)
            return;
        // Up only during the start attempt, so that a later roll by button is not taken for a
        // landing.
        m_LandingRoll = true;
        m_CharacterLocomotion.TryStartAbility(this);
        m_LandingRoll = false;
    }
}
